// What the programs of the world share. A "point" is relative to the water under the camera; a "spot" is a level
// position in the endless pattern of the waves and the weather.

const float PERIOD = 2048.0;
const float TAU = 6.2831853;
const vec3 FOAM = vec3(0.94, 0.98, 1.0);

vec2 spotOf(vec3 point)
{
    return point.xz + u_wrapped.xy;
}

// The counts are crests in one PERIOD along X, along Z and of time. They must be whole, or wrapping would show.
float phase(vec2 spot, vec3 counts)
{
    return TAU * fract(dot(vec3(spot, u_wrapped.z), counts / PERIOD));
}

float wave(vec2 spot, vec3 counts)
{
    return sin(phase(spot, counts));
}

// Lays the wave texture over the sea, turned and scaled by "repeats" and sliding by "drift": whole numbers again.
vec2 tiled(vec2 spot, vec2 repeats, vec2 drift)
{
    return (vec2(dot(spot, repeats), dot(spot, vec2(-repeats.y, repeats.x))) + drift * u_wrapped.z) / PERIOD;
}

vec3 graded(vec3 colour)
{
    float brightness = dot(colour, vec3(0.3, 0.55, 0.15));
    return colour + u_grading.x * ((colour - brightness) * 0.2 + (brightness - 0.3) * vec3(0.17, 0.13, 0.07));
}

#ifdef VERTEX
vec4 project(vec3 point)
{
    return point.x * u_clipX + point.y * u_clipY + point.z * u_clipZ + u_clipW;
}

float mistAt(vec3 point, vec2 screen)
{
    vec2 spot = spotOf(point + u_forward.xyz * (u_clearing.z - point.y) / min(u_forward.y, -0.1));
    float banks = sin(phase(spot, vec3(53.0, 11.0, 37.0)) + 1.6 * wave(spot, vec3(-13.0, 29.0, 23.0)))
        + 0.6 * wave(spot, vec3(71.0, -37.0, -29.0));
    float outwards = min(length(screen), length(screen - u_clearing.xy));
    return u_mist.a * smoothstep(0.4, 1.35, outwards) * (0.62 + 0.24 * banks);
}

// What lies between a point and the eye: its colour is multiplied by the alpha, and then the rest is added.
vec4 veilAt(vec3 point, vec2 screen)
{
    float haze = u_eye.w * (1.0 - exp2(-distance(point, u_eye.xyz) / u_haze.w));
    vec4 veil = mix(vec4(u_haze.rgb * haze, 1.0 - haze), vec4(u_mist.rgb, 0.0), mistAt(point, screen));
    return veil * (1.0 - 0.19 * u_grading.x * min(dot(screen, screen), 2.0));
}
#endif
