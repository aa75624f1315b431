// The night behind everything. Positions run from 0 to 1 across the screen.

VARYING vec3 ray;

#ifdef VERTEX
uniform vec4 forward, right, up;

void main()
{
    vec2 onScreen = inPosition.xz * 2.0 - 1.0;
    ray = forward.xyz + right.xyz * onScreen.x + up.xyz * onScreen.y;
    gl_Position = vec4(onScreen, 0.99999, 1.0);
}
#else
uniform sampler2D picture; // two layers of cloud, in red and green
uniform vec4 above, horizon, below, nebula, eye;

vec3 scatter(vec2 cell)
{
    vec3 p = fract(cell.xyx * vec3(0.1031, 0.1030, 0.0973));
    p += dot(p, p.yxz + 33.33);
    return fract((p.xxy + p.yzz) * p.zyx);
}

void main()
{
    vec3 direction = normalize(ray);

    // The sphere laid flat about the point straight down, where the player mostly looks. It drifts as the camera pans.
    vec2 chart = direction.xz / (1.05 - direction.y) + eye.xz * 0.0012;
    vec3 color = mix(horizon.rgb, direction.y > 0.0 ? above.rgb : below.rgb, sqrt(abs(direction.y)));

    vec2 cloud = texture(picture, chart * 2.1).rg;
    color += nebula.rgb * smoothstep(0.35, 0.9, cloud.r) * (0.3 + cloud.g) + nebula.bgr * pow(cloud.g, 4.0) * 0.3;

    vec2 grid = chart * 90.0;
    vec3 star = scatter(floor(grid));
    float size = star.z * star.z * star.z;
    float shine = max(1.0 - length(fract(grid) - 0.15 - star.xy * 0.7) / (0.035 + size * 0.05), 0.0);
    outColor = vec4(color + vec3(0.8, 0.88, 1.0) * shine * size * 1.3, 1.0);
}
#endif
