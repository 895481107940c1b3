#ifdef CUT
in vec2 uv;
uniform sampler2D albedoMap;
#endif

void main()
{
#ifdef CUT
    if (texture(albedoMap, uv).a < 0.5) discard;
#endif
}
