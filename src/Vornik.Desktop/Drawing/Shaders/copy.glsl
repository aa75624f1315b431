// Copies parts of one shadow map into another, softening them if BLUR is defined. Positions run from 0 to 1.

VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = inPosition.xz;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;

void main()
{
#ifdef BLUR
    outColor = softened(picture, uv);
#else
    outColor = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
#endif
}
#endif
