#version 330

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexTint;

uniform mat4 model;
uniform mat4 normalModel;
uniform mat4 viewProjection;
uniform vec4 clipPlane;
uniform vec4 sheenPlane;
uniform float swell;

out vec3 normal;
out vec4 tint;
out float keptDistance;
out float sheen;
out float band;

void main()
{
    normal = normalize(mat3(normalModel) * vertexNormal);
    vec4 world = model * vec4(vertexPosition, 1.0) + vec4(normal * swell, 0.0);
    tint = vertexTint;
    keptDistance = dot(clipPlane, world);
    sheen = dot(sheenPlane, world);
    band = (vertexPosition.x + vertexPosition.y) * 0.17;
    gl_Position = viewProjection * world;
}
