// The vertex stage of every avatar shader. It hands on the texture coordinates and the normal as the camera sees it
// (x right, y up, z towards the viewer), so that the light comes from the same corner of the picture in every scene.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texCoord;

uniform mat4 Model;
uniform mat4 ViewProjection;
uniform vec3 ToCamera;
uniform float PixelSize;

out vec2 uv;
out vec3 viewNormal;

#ifdef TINTED
layout(location = 3) in vec4 vertexColour;
out vec4 tint;
#endif

#ifndef INK_WIDTH
#define INK_WIDTH 0.0022
#endif

void main()
{
    vec3 world = (Model * vec4(position, 1.0)).xyz;
    vec3 outward = normalize(mat3(Model) * normal + 1e-9);
#ifdef HULL
    // Pushed back as well as out, so that ink shows around a form and not in its shallow creases.
    float width = max(INK_WIDTH, 1.3 * PixelSize);
    world += (outward - 2.0 * ToCamera) * width;
#endif
    vec3 right = normalize(vec3(-ToCamera.z - 1e-5, 0.0, ToCamera.x));
    viewNormal = vec3(dot(outward, right), dot(outward, cross(right, ToCamera)), dot(outward, ToCamera));
    uv = texCoord;
#ifdef TINTED
    tint = vertexColour;
#endif
    gl_Position = ViewProjection * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
in vec2 uv;
in vec3 viewNormal;
out vec4 colour;
#endif
