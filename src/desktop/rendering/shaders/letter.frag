#version 330 core

uniform sampler2D field;
uniform float reach;

in vec2 uv;
in vec4 colour;
flat in float effect; // how far the edge is moved out, in ems
out vec4 result;

const float emInField = 1.0 / 32.0;

void main()
{
    float inside = (texture(field, uv).r - 0.5) * 2.0 * reach + effect;
    float pixel = length(dFdx(uv)) / emInField;
    result = colour * clamp(inside / pixel + 0.5, 0.0, 1.0);
}
