// One of FLAT, GLYPHS, PICTURE and VEIL is defined. The tint and the result are multiplied by their alpha.
uniform sampler2D picture;
uniform float _BaseIntensity;
uniform float gain;

in vec2 place;
in vec4 tint;
out vec4 result;

void main()
{
#if defined(FLAT)
    result = tint;
#elif defined(GLYPHS)
    // Blending in sRGB thins light letters on a dark ground; this gives their edges back.
    float coverage = texture(picture, place).r;
    result = tint * mix(coverage, sqrt(coverage), 0.5);
#else
    vec4 texel = texture(picture, place);
#ifdef VEIL
    texel.a = clamp((texel.a + _BaseIntensity) * gain, 0.0, 1.0);
#endif
    result = tint * vec4(texel.rgb * texel.a, texel.a);
#endif
}
