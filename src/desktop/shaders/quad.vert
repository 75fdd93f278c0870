layout(location = 0) in vec4 vertexColor;
layout(location = 1) in vec3 vertexPosition;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in float vertexEffect;

uniform mat4 viewProjection;

out vec4 color;
out vec2 uv;
flat out float edge;

void main()
{
    color = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
#ifndef GLYPH
    // With premultiplied blending, colour without alpha is added light.
    color.a *= 1.0 - vertexEffect;
#endif
    uv = vertexUv;
    edge = vertexEffect;
    gl_Position = viewProjection * vec4(vertexPosition, 1.0);
}
