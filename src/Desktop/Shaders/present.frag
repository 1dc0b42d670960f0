// Stretches the 3D view over the window and blurs along edges, never across them, to take the steps out.
uniform sampler2D picture;
uniform vec2 texel;

in vec2 vUv;
out vec4 result;

float brightness(vec3 colour)
{
    return dot(colour, vec3(0.3, 0.55, 0.15));
}

vec3 at(vec2 offset)
{
    return textureLod(picture, vUv + offset * texel, 0.0).rgb;
}

void main()
{
    float upLeft = brightness(at(vec2(-0.5, 0.5)));
    float upRight = brightness(at(vec2(0.5, 0.5)));
    float downLeft = brightness(at(vec2(-0.5, -0.5)));
    float downRight = brightness(at(vec2(0.5, -0.5)));
    vec2 along = vec2(downLeft + downRight - upLeft - upRight, upRight + downRight - upLeft - downLeft);
    vec2 size = abs(along);
    along *= 0.5 / max(min(size.x, size.y) + 0.02, max(size.x, size.y) * 0.3);
    result = vec4((at(along * 0.6) + at(along * -0.6)) * 0.5, 1.0);
}
