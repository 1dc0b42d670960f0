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
    along /= max(min(size.x, size.y) * 1.5 + 0.03, max(size.x, size.y) * 0.7);
    vec3 near = (at(along * 0.45) + at(along * -0.45)) * 0.5;
    vec3 far = (at(along * 1.75) + at(along * -1.75)) * 0.5;

    // The long reach smooths shallow steps; it is dropped where it has run off the edge into something else.
    float darkest = min(min(upLeft, upRight), min(downLeft, downRight));
    float lightest = max(max(upLeft, upRight), max(downLeft, downRight));
    float stray = abs(brightness(far - near));
    result = vec4(mix(near, far, 0.45 * step(stray, (lightest - darkest) * 1.1)), 1.0);
}
