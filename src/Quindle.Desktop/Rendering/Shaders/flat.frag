uniform sampler2D picture, depthMap;
uniform vec2 texel;
uniform vec3 lens; // near, far, focus distance

in vec2 surfaceUv;
in vec4 surfaceColor;
out vec4 result;

vec4 at(vec2 offset) { return texture(picture, surfaceUv + offset * texel); }

void main()
{
#if defined(DEFOCUSED)
    float depth = lens.x * lens.y / (lens.y - texture(depthMap, surfaceUv).r * (lens.y - lens.x));
    float radius = 0.006 / texel.x * smoothstep(0.15, 0.8, abs(depth - lens.z) / max(depth, lens.z));
    result = at(vec2(0));
    for (int i = 1; i < 9; i++)
        result += at(vec2(cos(float(i) * 2.4), sin(float(i) * 2.4)) * sqrt(float(i) / 8.0) * radius);
    result /= 9.0;
#elif defined(SMOOTHED)
    // Blurs along an edge, never across it.
    float a = at(vec2(-0.5, -0.5)).g, b = at(vec2(0.5, -0.5)).g, c = at(vec2(-0.5, 0.5)).g, d = at(vec2(0.5, 0.5)).g;
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -2.0, 2.0) * 0.3;
    result = (at(along) + at(-along)) * 0.5;
#elif defined(TEXTURED)
    result = texture(picture, surfaceUv) * surfaceColor;
#else
    result = surfaceColor;
#endif
}
