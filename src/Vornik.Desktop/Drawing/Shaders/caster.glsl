// Draws a solid into the shadow map.

VARYING float height;

#ifdef VERTEX
void main()
{
    vec3 place = inShadowMap((pose() * vec4(inPosition, 1.0)).xyz);
    height = place.z;
    gl_Position = vec4(place.xy * 2.0 - 1.0, 0.0, 1.0);
}
#else
void main() { outColor = vec4(exp(-clampHeight(height))); }
#endif
