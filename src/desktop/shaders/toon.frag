in vec4 color;
in vec2 uv;
in vec3 tone;
in vec2 finish;

uniform sampler2D image;
uniform vec4 haze;

out vec4 pixel;

const vec3 ShadeTint = vec3(0.76, 0.70, 0.87);

float above(float edge, float value) { return clamp((value - edge) * 22.0 + 0.5, 0.0, 1.0); }

void main()
{
    vec4 base = vec4(color.rgb * color.a, color.a);
#ifdef TEXTURED
    base *= texture(image, uv, -0.5);
#endif
    float light = above(0.24, tone.x);
    vec3 shaded = base.rgb * mix(ShadeTint * (0.8 + 0.26 * base.rgb), vec3(1.0), light);
    float shine = 0.11 * above(0.88, tone.x) + 0.2 * above(0.42, tone.y) + 0.6 * above(0.975, tone.z);
    shaded = mix(shaded, vec3(1.0, 0.97, 0.9) * base.a, shine);
    pixel = vec4(mix(mix(base.rgb, shaded, finish.x), haze.rgb * base.a, finish.y * haze.a), base.a);
}
