// The sea in perspective, from the horizon down: it mirrors the sky, the sun and the models.

#include "world.glsl"
#include "water.glsl"
#include "horizon.glsl"

varying vec3 v_ray;
varying vec2 v_screen;

// The sky that the back of a wave mirrors here, and the higher sky that its face does.
varying vec3 v_lowSky;
varying vec3 v_highSky;

#ifdef VERTEX
attribute vec2 a_position;

void main()
{
    v_screen = vec2(a_position.x, mix(-1.0, horizonAt(a_position.x), a_position.y * 0.5 + 0.5));
    v_ray = rayThrough(v_screen);
    v_lowSky = skyTowards(normalize(v_ray * vec3(1.0, -0.5, 1.0)));
    v_highSky = skyTowards(normalize(v_ray * vec3(1.0, -1.0, 1.0) + vec3(0.0, 0.3, 0.0)));
    place(vec4(v_screen, 0.5, 1.0));
}
#endif

#ifdef FRAGMENT
uniform sampler2D s_reflection;

void main()
{
    vec3 direction = normalize(v_ray);
    float range = u_eye.y / max(-direction.y, 1e-4);
    vec3 point = u_eye.xyz + direction * range;
    vec2 spot = spotOf(point).yx;
    vec4 swell = texture2D(s_waves, tiled(spot, vec2(19.0, 6.0), vec2(23.0, 2.0)));
    vec4 ripples = texture2D(s_waves, tiled(spot, vec2(101.0, -47.0), vec2(-37.0, 41.0)) + u_ripples.xy);
    vec3 chop = swell.rgb + ripples.rgb - 1.0;
    vec3 normal = normalize(vec3(-chop.y * 0.3, 1.0, -chop.x * 0.4));
    vec3 mirrored = reflect(direction, normal);

    float offshore = shoreDistance(shoreCoordinates(point));
    vec3 colour = overSand(mix(u_deep.rgb, u_surface.rgb, 0.55 + chop.z * 0.9), shallowness(offshore) * 0.85);
    vec3 sky = mix(v_lowSky, v_highSky, saturate((mirrored.y + direction.y * 0.5) * 3.0));
    vec2 wobble = chop.yx * vec2(0.035, 0.06) * min(40.0 / range, 1.0);
    vec4 scenery = texture2D(s_reflection, v_screen * vec2(0.5, -0.5) + 0.5 + wobble);
    float glancing = 1.0 - saturate(dot(-direction, normal));
    glancing *= glancing;
    colour = mix(colour, sky, 0.8 * glancing * glancing * glancing * (1.0 - scenery.a));
    colour = colour * (1.0 - 0.45 * scenery.a) + scenery.rgb * 0.42;

    float sunward = saturate(dot(mirrored, u_sunInSky.xyz));
    colour += u_sunColour.rgb * (1.0 - scenery.a) * (smoothstep(0.9955, 0.999, sunward) + 0.2 * pow(sunward, 50.0));
    vec3 foam = FOAM * (u_skyAmbient.rgb + 0.5 * u_sunColour.rgb);
    colour = mix(colour, foam, 0.8 * surf(offshore, 1.1 + chop.z, ripples.a));
    gl_FragColor = vec4(graded(mix(v_lowSky, colour, 0.3 + 0.7 * exp2(-range / u_haze.w))), 1.0);
}
#endif
