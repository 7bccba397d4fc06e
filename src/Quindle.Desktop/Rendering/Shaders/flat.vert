layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec4 toClip; // scale, then offset
uniform float coverage; // 1, or 0 to add light

out vec2 surfaceUv;
out vec4 surfaceColor;

void main()
{
    surfaceUv = uv;
    surfaceColor = vec4(color.rgb * color.a, color.a * coverage);
    gl_Position = vec4(position * toClip.xy + toClip.zw, 1, 1);
}
