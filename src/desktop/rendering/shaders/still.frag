#version 330 core

uniform sampler2D colours;
uniform sampler2D depths;
out vec4 result;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(depths, pixel, 0).r;
    if (depth >= 1.0)
        discard;

    result = texelFetch(colours, pixel, 0);
    gl_FragDepth = depth;
}
