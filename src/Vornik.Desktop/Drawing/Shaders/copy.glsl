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
    vec2 reach = 1.0 / vec2(textureSize(picture, 0));
    vec2 a = vec2(1.5, 0.5) * reach, b = vec2(-0.5, 1.5) * reach;
    outColor = 0.2 * (texture(picture, uv) + texture(picture, uv + a) + texture(picture, uv - a)
        + texture(picture, uv + b) + texture(picture, uv - b));
#else
    outColor = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
#endif
}
#endif
