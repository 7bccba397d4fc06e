uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec3 toLight, rimColor;
uniform vec4 shadowColor;
uniform vec4 finish; // gloss, rim, dissolve, and 1 unless it adds light
uniform vec2 shadowSpread;
uniform float extraLight, polish;

in vec4 surfaceColor;
#ifdef TEXTURED
in vec2 surfaceUv;
#endif
#ifdef LIT
in vec3 surfaceNormal, toEye;
in float openness;
#endif
#ifdef SHADOWED
in vec3 shadowPlace;
#endif
#ifdef DISSOLVING
in vec3 grain;
#endif
#ifdef MIRRORED
in float height;
const float reflectionDepth = 4.3;
#endif

out vec4 result;

#ifdef LIT
// In gamma space, and with no grey in it: the ambient light is rosy from below and blue from above.
vec3 shade(vec3 albedo, float alpha)
{
    vec3 n = normalize(surfaceNormal), v = normalize(toEye);
#ifdef TWOSIDED
    n = faceforward(n, -v, n);
#endif
    float facing = max(dot(n, v), 0.0);
    vec3 ambient = mix(vec3(0.74, 0.58, 0.58), vec3(0.64, 0.66, 0.84), n.y * 0.5 + 0.5) + 0.13 * facing + extraLight;
    vec3 lit = albedo * mix(ambient, vec3(1.08, 1.05, 1.02), smoothstep(-0.35, 0.95, dot(n, toLight)));
    lit *= mix(albedo * 0.45 + vec3(0.30, 0.18, 0.26), vec3(1), openness);

    float edge = 1.0 - facing;
    float glint = max(dot(n, normalize(toLight + v)), 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    return lit + (rimColor * (edge * edge * edge * finish.y * (0.6 + 0.4 * n.y)) + glint * finish.x) * (openness * alpha);
}
#endif

void main()
{
#ifndef DEPTHONLY
    vec4 color = vec4(surfaceColor.rgb, 1);
#ifdef TEXTURED
    color *= texture(picture, surfaceUv);
#endif
#ifdef CUTOUT
    if (color.a * surfaceColor.a < 0.5) discard;
    color /= color.a;
#endif
#ifdef LIT
    color.rgb = shade(color.rgb, color.a);
#endif
#ifdef SHADOWED
    float sun = texture(shadowMap, shadowPlace + vec3(shadowSpread, 0)) + texture(shadowMap, shadowPlace - vec3(shadowSpread, 0));
    color.rgb = mix(color.rgb, shadowColor.rgb * color.a, shadowColor.a * (1.0 - sun * 0.5));
#endif
#ifdef DISSOLVING
    vec3 wave = sin(grain * 2.1 + sin(grain.yzx * 1.7) * 1.5);
    float left = (wave.x + wave.y + wave.z) / 6.0 + 0.5 - finish.z;
    if (left < 0.0) discard;
    color.rgb = mix(vec3(1.0, 0.95, 0.6) * color.a, color.rgb, smoothstep(0.02, 0.07, left));
#endif
#ifdef BLENDED
    color *= surfaceColor.a;
    color.a *= finish.w;
#else
    color.a = 1.0;
#endif
#ifdef MIRRORED
    color *= polish * clamp(1.0 - height / reflectionDepth, 0.0, 1.0) * step(-0.02, height);
#endif
    result = color;
#endif
}
