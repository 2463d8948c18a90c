#version 330

// Positions arrive in clip space, so one shader serves the canvases and the flat art in the world.
layout(location = 0) in vec4 position;
layout(location = 1) in vec4 sampling;
layout(location = 2) in vec4 color;

out vec2 uv;
out vec4 tint;
flat out vec2 ramp;

void main()
{
    uv = sampling.xy;
    ramp = sampling.zw;
    tint = vec4(color.rgb * color.a, color.a);
    gl_Position = position;
}
