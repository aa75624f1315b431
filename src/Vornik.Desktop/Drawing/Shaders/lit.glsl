// Solid surfaces. Faces are flat, so all that can be is worked out for the corners and not for each pixel.

VARYING vec3 albedo;
VARYING vec3 skyLight;
flat VARYING vec4 facing; // the normal, and how squarely the key light meets it
VARYING vec3 world;
VARYING vec3 ownLight;
#ifndef FIXED
VARYING vec2 uv;
#endif

#ifdef VERTEX
uniform vec4 fill, bounce, eye, tint, emission;
uniform int throughWalls;

void main()
{
    mat4 matrix = pose();
    world = (matrix * vec4(inPosition, 1.0)).xyz;
    vec3 normal = normalize(mat3(matrix) * inNormal);
    vec3 color = inColor.rgb;
    facing = vec4(normal, max(dot(normal, toKey.xyz), 0.0));
    gl_Position = project(world);

    // A little more from one side than from the other keeps the faces of a box apart in the shade.
    skyLight = mix(bounce.rgb, fill.rgb, normal.y * 0.4 + 0.6) * (1.0 + normal.x * 0.08 - normal.z * 0.14);
    ownLight = vec3(0.0);

#ifndef FIXED
    // What moves gets a rim of sky, which lifts it off the floor.
    float rim = 1.0 - max(dot(normal, normalize(eye.xyz - world)), 0.0);
    color *= tint.rgb;
    skyLight *= 1.15;
    ownLight = emission.rgb + fill.rgb * (rim * rim * rim * 0.22);
    uv = inUv;
    if (throughWalls != 0)
        gl_Position = inFront(gl_Position, 0.0);
#endif

    ownLight += color * inGlow * 1.15;
    albedo = color * (1.0 - inGlow);
}
#else
const int MAX_LAMPS = 4;

uniform sampler2D picture, shadows, ground;
uniform vec4 key, groundArea, screen;
uniform vec4 lampPlaces[MAX_LAMPS], lampColors[MAX_LAMPS];
uniform int lampCount;

void main()
{
    vec3 place = inShadowMap(world + facing.xyz * 0.045);
    float lit = min(texture(shadows, place.xy).r * exp(clampHeight(place.z)), 1.0);

    // The baked lamps, and the mean height of what stands around: the further below it, the less sky is seen.
    vec4 baked = texture(ground, (world.xz + facing.xz * 0.14 - groundArea.xy) * groundArea.zw);
    float open = 1.0 - 0.62 * clamp(baked.a * 2.2 - max(world.y, 0.0) * 0.9, 0.0, 1.0);
    vec3 lamps = baked.rgb * baked.rgb * 3.0 * clamp(1.0 - abs(world.y - 0.6) * 0.3, 0.0, 1.0);

    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - world;
        float distance = length(toLamp);
        float near = max(1.0 - distance / lampPlaces[i].w, 0.0);
        lamps += lampColors[i].rgb * near * near * (1.1 + 0.9 * dot(facing.xyz, toLamp) / (distance + 0.01));
    }

    vec3 color = albedo * (skyLight * open + key.rgb * facing.w * lit * (0.5 + 0.26 * open) + lamps);
    color += ownLight + lamps * 0.07;
#ifndef FIXED
    color *= texture(picture, uv).rgb;
#endif

    // Bright light pales instead of clipping to a flat colour, and the corners of the screen darken.
    color += max(max(color.r, max(color.g, color.b)) - 1.0, 0.0) * 0.3;
    vec2 offCenter = gl_FragCoord.xy * screen.xy - 0.5;
    outColor = vec4(color * (1.04 - dot(offCenter, offCenter) * 0.62), 1.0);
}
#endif
