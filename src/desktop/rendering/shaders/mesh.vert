#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 cornerColour;

uniform mat4 world;
uniform mat4 viewProjection;
uniform vec4 paint;
uniform vec3 finish; // lit (0 or 1), gloss, outline width
uniform vec4 cut;

out vec4 colour;
out vec2 inTile;

const vec2 tileCorners[4] = vec2[](vec2(-1.0, -1.0), vec2(1.0, -1.0), vec2(1.0, 1.0), vec2(-1.0, 1.0));
const vec3 toLight = vec3(-0.42, 0.62, -0.663);
const vec3 toEye = vec3(0.0, 0.0, -1.0);
const vec3 shade = vec3(0.42, 0.30, 0.56);

vec3 lit(vec3 base)
{
    vec3 facing = normalize(mat3(world) * normal);
    float light = dot(facing, toLight) - dot(toEye, toLight);
    vec3 body = light > 0.0 ? mix(base, vec3(1.0), light * 0.8) : base * mix(vec3(1.0), shade, min(-light * 0.75, 1.0));
    float highlight = pow(max(dot(facing, normalize(toLight + toEye)), 0.0), 48.0);
    return mix(body, vec3(1.0), highlight * finish.y);
}

void main()
{
    vec4 place = world * vec4(position + normal * finish.z, 1.0);
    vec4 clip = viewProjection * place;
    gl_Position = vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
    gl_ClipDistance[0] = dot(place, cut);
    inTile = tileCorners[gl_VertexID & 3];

    vec4 base = finish.z > 0.0 ? paint : paint * cornerColour;
    colour = vec4((finish.x > 0.0 ? lit(base.rgb) : base.rgb) * base.a, base.a);
}
