#version 330 core

uniform sampler2D colours;
uniform sampler2D depths;

// The pixels laid down: left, bottom, and right and top past the last. A multisampled window may let the samples of the
// row above a scissor and the column left of it through, where the picture holds whatever it held before.
uniform ivec4 laid;

out vec4 result;

// Colours were resolved from every sample, depths taken at the pixel's centre alone: an edge pixel whose centre the solids
// miss still carries their share of its colour, and keeps the empty depth, so that what moves may pass in front of it.
void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    if (any(lessThan(pixel, laid.xy)) || any(greaterThanEqual(pixel, laid.zw)))
        discard;

    vec4 colour = texelFetch(colours, pixel, 0);
    if (colour.a <= 0.0)
        discard;

    result = colour;
    gl_FragDepth = texelFetch(depths, pixel, 0).r;
}
