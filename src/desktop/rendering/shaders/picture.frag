#version 330 core

uniform sampler2D picture;
uniform float coverage; // 0 adds light instead of covering

in vec2 uv;
in vec4 colour;
flat in float effect; // greyness
out vec4 result;

void main()
{
    vec4 texel = texture(picture, uv);
    vec3 grey = dot(texel.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.97, 0.93, 1.0);
    result = vec4(mix(texel.rgb, grey, effect), texel.a * coverage) * colour;
}
