uniform sampler2D noise;
uniform vec3 zenith;
uniform vec3 hazeColour;
uniform vec3 cloudColour;
uniform vec3 toSun;
uniform vec3 weather; // cloud cover, the sun's disc, seconds

in vec3 vRay;
out vec4 result;

void main()
{
    vec3 ray = normalize(vRay);
    float height = max(ray.y, 0.0);
    float low = 1.0 - height;
    vec3 sky = mix(zenith, hazeColour, low * low * low);

#ifdef STARS
    vec2 grid = ray.xz / (1.0 + height) * 70.0;
    vec2 cell = floor(grid);
    vec3 chance = fract(vec3(cell.xyx) * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    float star = clamp(1.3 - length(grid - cell - 0.2 - chance.xy * 0.6) * 11.0, 0.0, 1.0);
    sky += star * max(chance.z * 4.0 - 3.0, 0.0) * min(height * 5.0, 1.0);
#endif

    float sunward = dot(ray, toSun);
    float halo = max(sunward * 12.0 - 11.0, 0.0);
    sky = mix(sky, vec3(1.0, 0.98, 0.9), (halo * halo * 0.22 + clamp((sunward - 0.9992) * 9000.0, 0.0, 0.78)) * weather.y);

    // Blue holds the same clouds as red, shifted, which shades one side of each.
    vec4 clouds = textureLod(noise, ray.xz / (height + 0.28) * 0.24 + weather.z * vec2(0.0012, 0.0005), 0.0);
    float density = clouds.r + weather.x * 0.6 - 0.8;
    float underside = clamp((clouds.b - clouds.r) * 9.0 + min(density, 0.2) * 3.0, 0.0, 1.0);
    vec3 cloud = mix(cloudColour, mix(cloudColour, zenith, 0.3) * 0.94, underside);
    result = vec4(mix(sky, cloud, clamp(density * 45.0, 0.0, 0.95) * min(height * 7.0, 1.0)), 1.0);
}
