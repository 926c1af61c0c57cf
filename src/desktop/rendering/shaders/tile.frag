#version 330 core

in vec4 colour;
in vec2 inTile;
out vec4 result;

const float rounding = 0.3;
const vec3 groove = vec3(0.78, 0.72, 0.86);

void main()
{
    float edge = length(max(abs(inTile) - (1.0 - rounding), 0.0)) - rounding;
    float width = max(0.13, fwidth(inTile.x));
    result = vec4(colour.rgb * mix(vec3(1.0), groove, smoothstep(-width, 0.02, edge)), colour.a);
}
