in vec4 color;
in vec2 uv;
flat in float edge;

uniform sampler2D image;
uniform float fieldPerPage;

out vec4 pixel;

void main()
{
#if defined(PICTURE)
    pixel = color * texture(image, uv, -0.5);
#elif defined(GLYPH)
    float field = texture(image, uv).r;
    // Taken from the scale and not from the field's own slope, whose eight bits would fray the edge of a large letter.
    float perPixel = length(dFdx(uv)) * fieldPerPage;
    pixel = color * clamp((field - edge) / perPixel + 0.5, 0.0, 1.0);
#elif defined(STROKE)
    // The share of this pixel that lies between the line's sides, at uv.x = -uv.y and uv.y.
    float span = max(length(vec2(dFdx(uv.x), dFdy(uv.x))), 0.0001);
    pixel = color * (clamp(uv.x + span / 2.0, -uv.y, uv.y) - clamp(uv.x - span / 2.0, -uv.y, uv.y)) / span;
#else
    pixel = color;
#endif
}
