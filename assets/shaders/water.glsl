// What the sea looks like from any side: its shallows and its surf.

const vec2 SHORE_RANGE = vec2(-2.0, 12.0);

vec2 shoreCoordinates(vec3 point)
{
    return (point.xz - u_shoreArea.xy) * u_shoreArea.z;
}

#ifdef FRAGMENT
uniform sampler2D s_waves;
uniform sampler2D s_shore;

float shoreDistance(vec2 coordinates)
{
    return mix(SHORE_RANGE.x, SHORE_RANGE.y, texture2D(s_shore, coordinates).r);
}

// From 0 in open water to 1 at the beach.
float shallowness(float offshore)
{
    return saturate(1.0 - offshore / 10.0);
}

vec3 overSand(vec3 water, float shallow)
{
    const vec3 SAND = vec3(0.86, 0.93, 0.76);
    float cubed = shallow * shallow * shallow;
    vec3 lagoon = mix(u_shallow.rgb, SAND, 0.5 * cubed * cubed);
    return mix(water, lagoon, 0.92 * shallow * shallow * (3.0 - 2.0 * shallow));
}

// The line of foam along a beach, which frays into the lace seawards.
float surf(float offshore, float reach, float lace)
{
    return saturate((reach - offshore + (lace - 0.75) * 1.3) * 3.5);
}
#endif
