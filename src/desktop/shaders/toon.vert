layout(location = 0) in vec4 vertexColor;
layout(location = 1) in vec3 vertexPosition;
layout(location = 2) in vec3 vertexNormal;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in vec3 vertexStyle; // Outline width, gloss, shade.

uniform mat4 viewProjection;
uniform mat4 model;
uniform vec3 eye;
uniform float inkWidth;

out vec4 color;
out vec2 uv;
out vec3 tone; // Key light, rim, highlight.
out vec2 finish; // Shade, remoteness.

const vec3 KeyLight = normalize(vec3(-0.35, 0.68, 0.66));
const vec3 RimLight = normalize(vec3(0.8, 0.25, -0.5));

void main()
{
    // Outline hulls swell, and lean towards the eye so that they also show where limbs overlap.
    vec3 toEye = normalize((eye - (model * vec4(vertexPosition, 1.0)).xyz) * mat3(model));
    vec3 position = vertexPosition + (vertexNormal + toEye * 1.45) * vertexStyle.x * inkWidth;

    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 normal = normalize(mat3(model) * vertexNormal);
    vec3 halfway = normalize(KeyLight + normalize(eye - world));

    // The dot products are taken here and only thresholded per pixel, which keeps software GL fast.
    tone = vec3(dot(normal, KeyLight), dot(normal, RimLight), dot(normal, halfway) * vertexStyle.y);
    float remoteness = 0.12 * smoothstep(8.0, 15.0, -world.z) + 0.45 * smoothstep(15.0, 80.0, -world.z);
    finish = vec2(vertexStyle.z, remoteness);
    color = vertexColor;
    uv = vertexUv;
    gl_Position = viewProjection * vec4(world, 1.0);
}
