uniform sampler2D picture;
uniform sampler2D noise;
uniform sampler2D shadowMap;
uniform sampler2D stains;
uniform vec3 hazeColour;
uniform vec3 sunColour;
uniform vec3 shadeColour;
uniform vec3 eye;

in vec4 vShade;
in vec4 vLight;
in vec3 vUvHaze;
#if defined(SNOW) || defined(WATER)
in vec4 vWorld;
#endif
#ifdef SNOW
in vec3 vSnow;
#endif

out vec4 result;

#if defined(FADED) || defined(CLEARED)
// The rank of this pixel among every four by four, as a share: drawing those below a share spreads it evenly, without sorting or blending.
float ditherRank()
{
    const float order[16] = float[](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    return (order[cell.y * 4 + cell.x] + 0.5) / 16.0;
}
#endif

#ifdef FADED
uniform vec4 traits;

// A body fades out of the picture with a share of its pixels.
bool leftOut()
{
    return ditherRank() >= traits.w;
}
#endif

#ifdef CLEARED
uniform vec4 clearSpan; // the followed body from its feet to its head, in pixels
uniform vec4 clearReach; // how far round that the view is cleared, in pixels; the body's depth; depths of the lens's clearing
uniform float clearFloor; // the height of the floor under the body that the picture follows
uniform vec2 clearPlaceCount; // how many boxes the clearing keeps to; 1 indoors, 2 more with the lens pressed against a solid, and 4 for each box of a solid in the way
uniform vec3 hazeRange;
in vec2 vCleared; // the height in the world; over a half where the surface lies in one of the boxes, over one and a half in a solid's in the way, under minus a half where kept

// Scenery between the lens and the body that the picture follows, or right before the lens, keeps only a share of its pixels, where
// it lies in one of the boxes; with the lens pressed against something solid, anything else right before it too. A solid in the way,
// such as a car, is cleared round the body wholly, to a sharp edge, and before the lens farther out than a sheet.
bool clearedAway()
{
    if (vCleared.x < clearFloor || vCleared.y < -0.5)
        return false;
    float depth = (vUvHaze.z - hazeRange.y) / hazeRange.x;
    bool inTheWay = vCleared.y > 1.5, placed = vCleared.y > 0.5 && !inTheWay;
    bool before = depth < clearReach.y, near = depth < (inTheWay ? IN_THE_WAY_WHOLE_FROM : clearReach.w);
    bool pressed = mod(clearPlaceCount.y, 4.0) > 1.5;
    if (!before && !near)
        return false;
    float roundHer = 1.0, beforeLens = 1.0;
    if (before && (placed || inTheWay))
    {
        vec2 span = clearSpan.zw - clearSpan.xy;
        vec2 from = gl_FragCoord.xy - clearSpan.xy;
        float along = clamp(dot(from, span) / max(dot(span, span), 1.0), 0.0, 1.0);
        float apart = length(from - span * along) / clearReach.x;
        roundHer = inTheWay ? step(IN_THE_WAY_EDGE, apart) : smoothstep(0.7, 1.0, apart);
    }
    if (near && placed)
        beforeLens = clamp((depth - clearReach.z) / (clearReach.w - clearReach.z), 0.0, 1.0);
    else if (near && inTheWay)
        beforeLens = clamp((depth - IN_THE_WAY_CLEAR_WITHIN) / (IN_THE_WAY_WHOLE_FROM - IN_THE_WAY_CLEAR_WITHIN), 0.0, 1.0);
    if (near && pressed)
        beforeLens = min(beforeLens, clamp((depth - SOLID_CLEAR_WITHIN) / (SOLID_WHOLE_FROM - SOLID_CLEAR_WITHIN), 0.0, 1.0));
    return ditherRank() >= min(mix(inTheWay ? 0.0 : LEAST_SHOWN, 1.0, roundHer), mix(LEAST_SHOWN, 1.0, beforeLens));
}
#endif

#ifdef SHADOWED
in vec4 vShadow;

// Four comparisons blended by the place within the texel, then sharpened: a clean edge without steps.
float sunlit()
{
    vec2 texel = vShadow.xy * SHADOW_SIZE - 0.5;
    vec2 within = fract(texel);
    ivec2 corner = ivec2(clamp(texel, 0.0, SHADOW_SIZE - 2.0));
    vec4 depths = vec4(
        texelFetch(shadowMap, corner, 0).r, texelFetch(shadowMap, corner + ivec2(1, 0), 0).r,
        texelFetch(shadowMap, corner + ivec2(0, 1), 0).r, texelFetch(shadowMap, corner + ivec2(1, 1), 0).r);
    vec4 open = step(vShadow.z - 0.0003, depths);
    vec2 pair = mix(open.xy, open.zw, within.y);
    float lit = clamp(mix(pair.x, pair.y, within.x) * 1.6 - 0.3, 0.0, 1.0);
    vec2 fromMiddle = abs(vShadow.xy - 0.5);
    float beyond = clamp(max(fromMiddle.x, fromMiddle.y) * 16.0 - 7.0, 0.0, 1.0);
    return max(lit, max(beyond, vShadow.w));
}
#endif

void main()
{
#ifdef FADED
    if (leftOut()) discard;
#endif
#ifdef CLEARED
    if (clearedAway()) discard;
#endif
    vec4 surface = vShade;
    float band = 1.0;
#if !defined(UNLIT) && !defined(OUTLINE) && !defined(DEPTH_ONLY)
    band = clamp(vLight.w * 24.0 - 0.5, 0.0, 1.0) * 0.68 + clamp(vLight.w * 24.0 - 10.0, 0.0, 1.0) * 0.32;
  #ifdef SHADOWED
    band *= sunlit();
  #endif
    surface.rgb += vLight.rgb * band;
#endif

#ifdef TEXTURED
    surface *= texture(picture, vUvHaze.xy, -0.4);
#endif
#ifdef GLYPHS
    surface.a *= texture(picture, vUvHaze.xy, -0.6).a;
#endif
#ifdef CUTOUT
  #ifdef DEPTH_ONLY
    if (texture(picture, vUvHaze.xy).a < 0.5) discard;
  #else
    if (surface.a < 0.5) discard;
  #endif
#endif

#ifdef STAINED
    vec4 stain = texture(stains, vUvHaze.xy);
    surface.rgb = mix(surface.rgb, stain.rgb * (0.8 + 0.2 * band), stain.a);
#endif

#ifdef SNOW
    float drift = textureLod(noise, vWorld.xz * 0.09, 0.0).r;
    float cover = clamp((vWorld.w * 1.25 + 0.12 - drift) * 7.0, 0.0, 1.0) * min(vWorld.w * 4.0, 0.97);
    surface.rgb = mix(surface.rgb, (vSnow + sunColour * band) * (1.03 - 0.12 * drift), cover);
#endif

#ifdef WATER
    float ripple = textureLod(noise, vWorld.xz * 0.16 + vWorld.w * vec2(0.021, 0.013), 0.0).g
        - textureLod(noise, vWorld.zx * 0.13 - vWorld.w * vec2(0.012, 0.019), 0.0).g;
    vec3 toEye = eye - vWorld.xyz;
    float nearness = inversesqrt(dot(toEye, toEye));
    float grazing = 1.0 - min(abs(toEye.y) * nearness * 2.2, 1.0);
    float glint = clamp(1.5 - abs(ripple) * 70.0, 0.0, 1.0) * min(nearness * 5.0, 0.45);
    surface.rgb *= 1.0 + ripple * 0.25;
    surface = mix(surface, vec4(hazeColour, 1.0), grazing * grazing * 0.35);
    surface = mix(surface, vec4(shadeColour + sunColour, 1.0), glint);
#endif

    float haze = clamp(vUvHaze.z, 0.0, 1.0);
#ifdef ADDITIVE
    result = vec4(surface.rgb, surface.a * (1.0 - haze));
#else
    result = vec4(mix(surface.rgb, hazeColour, haze), surface.a);
#endif
}
