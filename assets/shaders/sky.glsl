// The sky above the horizon: a gradient, the sun and drifting clouds.

#include "world.glsl"
#include "horizon.glsl"

varying vec3 v_ray;
varying vec3 v_sky;

#ifdef VERTEX
attribute vec2 a_position;

void main()
{
    vec2 screen = vec2(a_position.x, mix(horizonAt(a_position.x), 1.0, a_position.y * 0.5 + 0.5));
    v_ray = rayThrough(screen);
    v_sky = skyTowards(normalize(v_ray));
    place(vec4(screen, 0.5, 1.0));
}
#endif

#ifdef FRAGMENT
uniform sampler2D s_waves;

void main()
{
    vec3 direction = normalize(v_ray);
    float sunward = dot(direction, u_sunInSky.xyz);
    vec3 colour = v_sky + (u_sunColour.rgb + 0.2) * smoothstep(0.99978, 0.9999, sunward);

    vec2 overhead = direction.zx / (direction.y + 0.13);
    vec4 banks = texture2D(s_waves, overhead * vec2(0.14, 0.19) + u_wrapped.z * vec2(0.0, 2.0) / PERIOD);
    vec4 wisps = texture2D(s_waves, overhead * vec2(0.43, 0.71) + u_wrapped.z * vec2(1.0, 11.0) / PERIOD);

    // Turned over, the hollows between the waves are billows.
    float thickness = 0.47 - banks.b - (wisps.b - 0.5) * 0.42;
    float cover = smoothstep(0.0, 0.22, thickness) * smoothstep(0.015, 0.12, direction.y);
    float lit = saturate(0.95 - thickness * 1.3 + (banks.r - 0.5) * 0.9);
    vec3 shade = mix(v_sky, u_skyAmbient.rgb, 0.55);
    vec3 bright = u_haze.rgb * 0.72 + u_sunColour.rgb * (0.22 + 0.2 * sunward * sunward) + 0.06;
    gl_FragColor = vec4(graded(mix(colour, mix(shade, bright, lit), cover * 0.88)), 1.0);
}
#endif
