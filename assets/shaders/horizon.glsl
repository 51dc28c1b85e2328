// What the sky and the sea share in perspective.

// The cloudless sky in a direction of unit length, with the glow round the sun.
vec3 skyTowards(vec3 direction)
{
    float low = 1.0 - saturate(direction.y);
    float sunward = saturate(dot(direction, u_sunInSky.xyz));
    float haze = pow(low, 9.0);
    vec3 middle = mix(u_zenith.rgb, u_haze.rgb * vec3(0.95, 0.88, 1.05), 0.55 * pow(low, 4.0));
    vec3 glow = u_sunColour.rgb * (0.22 * pow(sunward, 14.0) + 0.36 * pow(sunward, 160.0));
    return mix(middle, u_haze.rgb, haze) + glow;
}

#ifdef VERTEX
// How high on the screen the horizon is at this distance from the middle, both from -1 to 1.
float horizonAt(float x)
{
    return clamp(-(u_forward.y + u_right.y * x) / max(u_up.y, 1e-4), -1.0, 1.0);
}

vec3 rayThrough(vec2 screen)
{
    return u_forward.xyz + u_right.xyz * screen.x + u_up.xyz * screen.y;
}
#endif
