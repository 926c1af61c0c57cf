#version 330 core

layout(location = 0) in vec4 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColour;
layout(location = 3) in float cornerEffect;

out vec2 uv;
out vec4 colour;
flat out float effect;

void main()
{
    // The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
    gl_Position = vec4(position.xy, 2.0 * position.z - position.w, position.w);
    uv = cornerUv;
    colour = vec4(cornerColour.rgb * cornerColour.a, cornerColour.a);
    effect = cornerEffect;
}
