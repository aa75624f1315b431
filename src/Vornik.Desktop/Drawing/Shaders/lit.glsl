// Solid surfaces. Faces are flat, so all that can be is worked out for the corners and not for each pixel. Only the
// scenery near a moving lamp is drawn with LAMPS, which lights it pixel by pixel.

const int MAX_LAMPS = 4;
uniform vec4 lampPlaces[MAX_LAMPS], lampColors[MAX_LAMPS];
uniform int lampCount;

VARYING vec3 color;
VARYING vec3 inShadows;
VARYING vec3 onGround;      // the place in the baked picture, and the height
flat VARYING vec4 skyLight; // and how squarely the key light meets the face
flat VARYING float glow;
#ifdef LAMPS
VARYING vec3 world;
flat VARYING vec3 normal;
#endif
#ifndef FIXED
VARYING vec2 uv;
flat VARYING vec3 ownLight;
#endif

vec3 movingLamps(vec3 at, vec3 facing)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - at;
        float distance = length(toLamp);
        float near = max(1.0 - distance / lampPlaces[i].w, 0.0);
        light += lampColors[i].rgb * near * near * (1.1 + 0.9 * dot(facing, toLamp) / (distance + 0.01));
    }
    return light;
}

#ifdef VERTEX
uniform vec4 fill, bounce, eye, tint, emission, groundArea;
uniform int throughWalls;

void main()
{
    mat4 matrix = pose();
    vec3 at = (matrix * vec4(inPosition, 1.0)).xyz;
    vec3 facing = normalize(mat3(matrix) * inNormal);
    gl_Position = project(at);
    color = inColor.rgb;
    glow = inGlow;
    inShadows = inShadowMap(at + facing * 0.045);
    onGround = vec3((at.xz + facing.xz * 0.14 - groundArea.xy) * groundArea.zw, at.y);

    // A little more from one side than from the other keeps the faces of a box apart in the shade.
    vec3 sky = mix(bounce.rgb, fill.rgb, facing.y * 0.4 + 0.6) * (1.0 + facing.x * 0.08 - facing.z * 0.14);
    skyLight = vec4(sky, max(dot(facing, toKey.xyz), 0.0));

#ifdef LAMPS
    world = at;
    normal = facing;
#endif
#ifndef FIXED
    // What moves gets more of the sky, and a rim of it, which lifts it off the floor.
    float rim = 1.0 - max(dot(facing, normalize(eye.xyz - at)), 0.0);
    color *= tint.rgb;
    skyLight.rgb = sky * 1.3 + movingLamps(at, facing);
    ownLight = emission.rgb + fill.rgb * (rim * rim * rim * 0.25);
    uv = inUv;
    if (throughWalls != 0)
        gl_Position = inFront(gl_Position, 0.0);
#endif
}
#else
uniform sampler2D picture, shadows, ground;
uniform vec4 key, screen;

void main()
{
#ifdef SOFT_SHADOWS
    vec4 shade = softened(shadows, inShadows.xy);
#else
    vec4 shade = texture(shadows, inShadows.xy);
#endif
    float lit = min(shade.r * exp(clampHeight(inShadows.z)), 1.0);

    // The baked lamps, and the mean height of what stands around: the further below it, the less sky is seen.
    vec4 baked = texture(ground, onGround.xy);
    float open = 1.0 - 0.62 * clamp(baked.a * 2.2 - max(onGround.z, 0.0) * 0.9, 0.0, 1.0);
    vec3 lamps = baked.rgb * baked.rgb * max(3.0 - abs(onGround.z - 0.6) * 0.9, 0.0);
#ifdef LAMPS
    lamps += movingLamps(world, normal);
#endif

    vec3 light = skyLight.rgb * open + key.rgb * (skyLight.w * lit * (0.5 + 0.26 * open)) + lamps;
    vec3 seen = color * mix(light, vec3(1.15), glow) + lamps * 0.07;
#ifndef FIXED
    seen = seen * texture(picture, uv).rgb + ownLight;
#endif

    // Bright light pales instead of clipping to a flat colour, and the corners of the screen darken.
    seen += max(max(seen.r, max(seen.g, seen.b)) - 1.0, 0.0) * 0.3;
    vec2 offCenter = gl_FragCoord.xy * screen.xy - 0.5;
    outColor = vec4(seen * (1.04 - dot(offCenter, offCenter) * 0.62), 1.0);
}
#endif
