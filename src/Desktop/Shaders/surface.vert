// Every mesh. All that can be worked out per vertex is, because a software renderer pays dearly for each pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normal; // w is 1 on faces that stand indoors
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec4 boneIndices;
layout(location = 5) in vec4 boneWeights;

uniform mat4 viewProjection;
uniform vec4 rows[3 * MAX_TRANSFORMS]; // bones or instances, three rows each
uniform vec4 tint;
uniform vec4 uvTransform;
uniform vec4 traits; // indoors, snow, softness of the shade, share of the pixels drawn
uniform vec4 glow;
uniform vec3 toSun;
uniform vec3 sunColour;
uniform vec3 shadeColour;
uniform vec3 hazeRange; // scale and offset on depth, seconds
uniform vec2 outlineWidth;
uniform mat4 shadowProjection;

const vec3 TO_LAMP = vec3(0.42, 0.82, -0.39);
const vec3 LAMP_SHADE = vec3(0.98, 0.955, 0.94);
const vec3 LAMP_LIGHT = vec3(0.07, 0.085, 0.06);
const float OUTLINE_FADE_DISTANCE = 4.0;

out vec4 vShade;
out vec4 vLight; // what full light adds, and how squarely it falls
out vec3 vUvHaze;
#if defined(SNOW) || defined(WATER)
out vec4 vWorld;
#endif
#ifdef SNOW
out vec3 vSnow;
#endif
#ifdef SHADOWED
out vec4 vShadow;
#endif
#ifdef CLEARED
uniform vec4 clearPlaces[3 * CLEAR_PLACES]; // boxes as rows: a point lies in one where each row's dot with it is within -1 to 1
uniform vec2 clearPlaceCount; // how many boxes the clearing keeps to; and, from the fourth, how many of the first hold a solid in the way
uniform vec3 clearKeptMin; // what the body sits in or at, never cleared: a box in the world, empty where there is none
uniform vec3 clearKeptMax;

out vec2 vCleared; // the height in the world; 2 where the point lies in a box of a solid in the way, 1 in another box, -1 where it is kept, else 0

// Whether a point in the world lies in one of the boxes that the clearing keeps to. It is told at the corners of each triangle, and
// the boxes are drawn so that a wall, a post, a sheet or a car lies wholly in or out of them.
float inAPlace(vec3 world)
{
    vec4 at = vec4(world, 1.0);
    float inTheWay = floor(clearPlaceCount.y / 4.0);
    for (int i = 0; i < CLEAR_PLACES; i++)
    {
        if (float(i) >= clearPlaceCount.x)
            break;
        vec3 local = vec3(dot(clearPlaces[3 * i], at), dot(clearPlaces[3 * i + 1], at), dot(clearPlaces[3 * i + 2], at));
        if (all(lessThanEqual(abs(local), vec3(1.0))))
            return float(i) < inTheWay ? 2.0 : 1.0;
    }
    return 0.0;
}
#endif

mat3x4 transformAt(int index)
{
    return mat3x4(rows[index * 3], rows[index * 3 + 1], rows[index * 3 + 2]);
}

void main()
{
#if defined(FOUR_BONES)
    mat3x4 model = transformAt(int(boneIndices.x)) * boneWeights.x + transformAt(int(boneIndices.y)) * boneWeights.y
        + transformAt(int(boneIndices.z)) * boneWeights.z + transformAt(int(boneIndices.w)) * boneWeights.w;
#elif defined(ONE_BONE)
    mat3x4 model = transformAt(int(boneWeights.y > 0.5 ? boneIndices.y : boneIndices.x));
#elif defined(SKINNED)
    mat3x4 model = transformAt(int(boneIndices.x)) * (1.0 - boneWeights.y) + transformAt(int(boneIndices.y)) * boneWeights.y;
#elif defined(INSTANCED)
    mat3x4 model = transformAt(gl_InstanceID);
#endif

#if defined(SKINNED)
    vec3 world = vec4(position, 1.0) * model;
    vec3 facing = normalize(vec4(normal.xyz, 0.0) * model);
#elif defined(INSTANCED)
    vec3 world = vec4(position, 1.0) * model;
    vec3 squaredScale = model[0].xyz * model[0].xyz + model[1].xyz * model[1].xyz + model[2].xyz * model[2].xyz;
    vec3 facing = normalize(vec4(normal.xyz / max(squaredScale, 1e-10), 0.0) * model);
#else
    vec3 world = position;
    vec3 facing = normal.xyz;
#endif

    gl_Position = viewProjection * vec4(world, 1.0);
    vUvHaze = vec3(uv * uvTransform.xy + uvTransform.zw, gl_Position.w * hazeRange.x + hazeRange.y);
#ifdef CLEARED
    bool kept = all(greaterThanEqual(world, clearKeptMin)) && all(lessThanEqual(world, clearKeptMax));
    vCleared = vec2(world.y, kept ? -1.0 : inAPlace(world));
#endif

#ifndef DEPTH_ONLY
    vec4 albedo = colour * tint;
    float indoors = max(normal.w, traits.x);
    // Light from the sky above and a lean to one side keep the faces of a shaded box apart.
    // Outdoors the lean is to the east, where the sun never stands and the shops have their fronts.
    float skyward = 0.955 + (mix(0.075, 0.015, indoors) * facing.y + mix(0.09, 0.035, indoors) * facing.x) * (1.0 - traits.z);
    vec3 shade = mix(shadeColour, LAMP_SHADE, indoors) * skyward;
    vec3 light = mix(sunColour, LAMP_LIGHT, indoors);
    shade += light * traits.z * 0.6;
    light *= 1.0 - traits.z * 0.6;
  #ifdef UNLIT
    shade = vec3(1.0);
  #endif
    vShade = vec4(albedo.rgb * shade, albedo.a);
    vLight = vec4(albedo.rgb * light, dot(facing, mix(toSun, TO_LAMP, indoors)));

    float glowing = glow.a * (1.0 - indoors);
    vShade.rgb = mix(vShade.rgb, glow.rgb, glowing);
    vLight.rgb *= 1.0 - glowing;

  #ifdef OUTLINE
    vec2 outward = (viewProjection * vec4(facing, 0.0)).xy / outlineWidth;
    gl_Position.xy += outward * inversesqrt(dot(outward, outward) + 1e-6) * outlineWidth * min(gl_Position.w, OUTLINE_FADE_DISTANCE);
    vShade.rgb *= vec3(0.30, 0.24, 0.32);
  #endif
  #ifdef SNOW
    vWorld = vec4(world, traits.y * smoothstep(0.3, 0.8, facing.y) * (1.0 - indoors));
    vSnow = shade * vec3(0.88, 0.91, 0.97);
  #endif
  #ifdef WATER
    vWorld = vec4(world, hazeRange.z);
  #endif
  #ifdef SHADOWED
    vShadow = vec4((shadowProjection * vec4(world + facing * 0.07, 1.0)).xyz * 0.5 + 0.5, indoors);
  #endif
#endif
}
