#version 330

uniform sampler2D atlas;

in vec2 uv;
in vec4 tint;
flat in vec2 ramp;

out vec4 pixel;

// A sprite's ramp is (1, 0) and changes nothing. A glyph's turns its distance field into an edge one pixel wide.
void main()
{
    pixel = clamp(texture(atlas, uv) * ramp.x + ramp.y, 0.0, 1.0) * tint;
}
