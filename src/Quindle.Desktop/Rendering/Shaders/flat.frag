uniform sampler2D picture, depthMap, spread;
uniform vec2 texel;
uniform vec3 lens; // near, far, focus distance

in vec2 surfaceUv;
in vec4 surfaceColor;
out vec4 result;

vec4 at(vec2 offset) { return texture(picture, surfaceUv + offset * texel); }

// How far from a pixel, in the picture's pixels, the lens spreads it: nothing at the focused distance.
float blurRadius()
{
    float depth = lens.x * lens.y / (lens.y - texture(depthMap, surfaceUv).r * (lens.y - lens.x));
    return 0.006 / texel.x * smoothstep(0.15, 0.8, abs(depth - lens.z) / max(depth, lens.z));
}

void main()
{
#if defined(SPREADING)
    // Nine reads in a spiral that fills a disc of that radius.
    float radius = blurRadius();
    result = at(vec2(0));
    for (int i = 1; i < 9; i++)
        result += at(vec2(cos(float(i) * 2.4), sin(float(i) * 2.4)) * sqrt(float(i) / 8.0) * radius);
    result /= 9.0;
#elif defined(DEFOCUSED)
    // The half-size blur is blocky where it is barely blurred, so what lies near the focus keeps its own pixels.
    result = mix(at(vec2(0)), texture(spread, surfaceUv), smoothstep(0.5, 2.0, blurRadius()));
#elif defined(SMOOTHED)
    // Blurs along an edge, never across it. The edge is found from the greens of the pixel's eight neighbours, taken
    // whole: four filtered reads between them would give the same sums, at twice the cost to a software device.
    ivec2 here = ivec2(surfaceUv / texel), last = textureSize(picture, 0) - 1;
    ivec2 low = max(here - 1, ivec2(0)), high = min(here + 1, last);
    float g00 = texelFetch(picture, low, 0).g, g10 = texelFetch(picture, ivec2(here.x, low.y), 0).g;
    float g20 = texelFetch(picture, ivec2(high.x, low.y), 0).g, g01 = texelFetch(picture, ivec2(low.x, here.y), 0).g;
    float g11 = texelFetch(picture, here, 0).g, g21 = texelFetch(picture, ivec2(high.x, here.y), 0).g;
    float g02 = texelFetch(picture, ivec2(low.x, high.y), 0).g, g12 = texelFetch(picture, ivec2(here.x, high.y), 0).g;
    float g22 = texelFetch(picture, high, 0).g;
    // The four corners' means, as a filtered read at each would give them.
    float a = (g00 + g10 + g01 + g11) * 0.25, b = (g10 + g20 + g11 + g21) * 0.25;
    float c = (g01 + g11 + g02 + g12) * 0.25, d = (g11 + g21 + g12 + g22) * 0.25;
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -2.0, 2.0) * 0.3;
    result = (at(along) + at(-along)) * 0.5;
#elif defined(TEXTURED)
    result = texture(picture, surfaceUv) * surfaceColor;
#else
    result = surfaceColor;
#endif
}
