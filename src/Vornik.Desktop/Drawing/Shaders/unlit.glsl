// What shows in its own colour: cones, beams, particles and outlines.

VARYING vec4 color;
VARYING vec2 uv;

#ifdef VERTEX
uniform vec4 tint, emission;
uniform vec4 outline; // a shift on the screen, and in z whether this is an outline at all

void main()
{
    color = inColor * tint + vec4(emission.rgb, 0.0);
    uv = inUv;
    gl_Position = project((pose() * vec4(inPosition, 1.0)).xyz);
    if (outline.z != 0.0)
    {
        color = tint;
        gl_Position.xy += outline.xy * gl_Position.w;
        gl_Position = inFront(gl_Position, 0.1);
    }
}
#else
uniform sampler2D picture;
uniform int covers; // 0 adds light, 1 hides what is behind

void main()
{
    vec4 seen = color * texture(picture, uv);
    outColor = vec4(seen.rgb, covers) * clamp(seen.a, 0.0, 1.0);
}
#endif
