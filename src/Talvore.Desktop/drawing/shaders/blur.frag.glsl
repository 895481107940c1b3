in vec2 uv;
out vec4 result;

uniform sampler2D picture;
uniform vec2 texel;

vec3 tap(float x, float y)
{
    vec4 color = texture(picture, uv + texel * vec2(x, y));
#ifdef BRIGHT
    return color.rgb * color.rgb * color.a;
#else
    return color.rgb;
#endif
}

void main()
{
    result = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25, 1.0);
}
