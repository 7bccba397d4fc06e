layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 extras; // bone, other bone, the other bone's share and occlusion, each 0..255

uniform mat4 worldToClip, worldToShadow, world, normalToWorld;
uniform vec4 tint, uvPlacement;
uniform vec3 eye;
uniform float mirrorHeight;
#ifdef SKINNED
uniform mat4 bones[24];
#endif

out vec4 surfaceColor;
#ifdef TEXTURED
out vec2 surfaceUv;
#endif
#ifdef LIT
out vec3 surfaceNormal, toEye;
out float openness;
#endif
#ifdef SHADOWED
out vec3 shadowPlace;
#endif
#ifdef DISSOLVING
out vec3 grain;
#endif
#ifdef MIRRORED
out float height;
#endif

void main()
{
#ifdef SKINNED
    float share = extras.z / 255.0;
    mat4 skin = bones[int(extras.x)] * (1.0 - share) + bones[int(extras.y)] * share;
    vec4 place = skin * vec4(position, 1);
    vec3 facing = mat3(skin) * normal;
#else
    vec4 place = world * vec4(position, 1);
    vec3 facing = mat3(normalToWorld) * normal;
#endif
    surfaceColor = color * tint;
#ifdef TEXTURED
    surfaceUv = uv * uvPlacement.zw + uvPlacement.xy;
#endif
#ifdef LIT
    surfaceNormal = facing;
    toEye = eye - place.xyz;
    openness = 1.0 - extras.w / 255.0;
#endif
#ifdef SHADOWED
    shadowPlace = (worldToShadow * vec4(place.xyz + normalize(facing) * 0.06, 1)).xyz * 0.5 + 0.5;
#endif
#ifdef DISSOLVING
    grain = normal * 5.0 + position;
#endif
#ifdef MIRRORED
    height = place.y - mirrorHeight;
    place.y = mirrorHeight - height;
#endif
    gl_Position = worldToClip * place;
}
