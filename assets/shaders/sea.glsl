// The sea from above, through an orthographic camera. Without a switch it is nearly flat; WAVES adds moving waves with
// glints, and SWELL adds long rollers, whitecaps and breakers to those. COAST adds shallows and surf to any of them.

#include "world.glsl"
#include "water.glsl"

// Where the two layers of waves lie in their texture.
varying vec4 v_layers;

// Where the point lies in the shore texture; then how light the water is, and how windy.
varying vec4 v_water;
varying vec4 v_veil;

#ifdef SWELL
// The place in the texture of the finest layer, the phase of the rollers, and their height.
varying vec4 v_swell;
#endif

#ifdef VERTEX
attribute vec2 a_position;

void main()
{
    vec3 start = u_eye.xyz + u_right.xyz * a_position.x + u_up.xyz * a_position.y;
    vec3 point = start - u_forward.xyz * start.y / min(u_forward.y, -0.01);
    vec2 spot = spotOf(point);

    // Slow bends and patches, each much larger than the texture, keep its repeats from showing.
    vec2 bend = vec2(wave(spot, vec3(13.0, 23.0, 17.0)), wave(spot, vec3(-19.0, 11.0, 13.0)));
    float patches = sin(phase(spot, vec3(17.0, -7.0, 9.0)) + 1.5 * bend.x) + bend.y * 0.6;
    float wind = 0.5 + 0.5 * sin(phase(spot, vec3(23.0, 19.0, -21.0)) + 2.0 * bend.y);
    v_layers.xy = tiled(spot + bend * 2.2, vec2(41.0, 5.0), vec2(41.0, 3.0));
    v_layers.zw = tiled(spot - bend.yx * 1.7, vec2(71.0, -13.0), vec2(-37.0, 17.0)) + u_ripples.xy;
    v_water = vec4(shoreCoordinates(point), patches * 0.08, wind);
#ifdef WAVES
    v_water.z += 0.05 * sin(phase(spot, vec3(83.0, 31.0, 230.0)) + bend.x);
#endif
#ifdef SWELL
    float roll = dot(vec3(spot, u_wrapped.z), vec3(131.0, 47.0, 330.0) / PERIOD) + 0.3 * bend.x + 0.12 * patches;
    v_swell = vec4(tiled(spot + bend, vec2(127.0, 31.0), vec2(79.0, -23.0)), roll, 0.55 + 0.45 * wind);
#endif
    v_veil = veilAt(point, a_position);
    place(vec4(a_position, 0.5, 1.0));
}
#endif

#ifdef FRAGMENT
// Runs from the deep colour at 0 through the surface colour at 1, and pales beyond.
vec3 openWater(float light)
{
    vec3 colour = mix(u_deep.rgb, u_surface.rgb, light) + max(light - 0.7, 0.0) * u_shallow.rgb * 0.22;
    return colour + u_ripples.z * (light - 0.7) * vec3(-0.06, 0.13, 0.02);
}

#ifdef WAVES
vec3 water()
{
    vec4 first = texture2D(s_waves, v_layers.xy);
    vec4 second = texture2D(s_waves, v_layers.zw);
    float wind = v_water.w;
    float facing = (first.r - 0.5) + (second.r - 0.5) * 0.7;
    float height = (first.b - 0.5) + (second.b - 0.5) * 0.6;
    float foam = 0.0;
#ifdef COAST
    float offshore = shoreDistance(v_water.xy);
    float shallow = shallowness(offshore + height * 1.6);
    float tide = sin(phase(vec2(0.0), vec3(0.0, 0.0, 330.0)) + wind * 5.0);
    foam = surf(offshore, 0.95 + 0.25 * tide + height * 0.7, second.a);
#else
    const float shallow = 0.0;
#endif

#ifdef SWELL
    vec4 fine = texture2D(s_waves, v_swell.xy);
    float roll = TAU * fract(v_swell.z + first.b * 0.16);
    float rise = sin(roll) * v_swell.w * (1.0 - shallow);
    float slope = cos(roll) * v_swell.w * (1.0 - shallow);
    facing += slope * (1.0 + 0.6 * rise) * 0.2 + (fine.r - 0.5) * 0.4;
    height += rise * 0.24;
    float cap = saturate((height - 0.27) * 3.2) * saturate(0.7 - slope * 0.6);
    foam = max(foam, saturate(cap * 3.0 - 0.3) * saturate(fine.a * 1.5 + cap * 0.9 - 1.05) * 0.9);
#ifdef COAST
    float breaker = fract(offshore * 0.27 + u_wrapped.z * (300.0 / PERIOD) + first.b * 0.2 + wind);
    float spray = saturate(breaker * 14.0) * saturate(1.0 - breaker * 2.2) * saturate(1.45 - offshore * 0.24);
    foam = max(foam, saturate((fine.a * 0.7 + spray - 0.85) * 3.5) * 0.8);
#endif
#endif

    vec3 colour = openWater(0.88 + v_water.z + height * 0.34 + facing * 0.24);
#ifdef COAST
    float caustics = saturate((first.a + second.a - 1.45) * 2.5);
    colour = overSand(colour, shallow) + shallow * (caustics * 0.17 + facing * 0.12);
#endif

    // The top of a wave's sunny face catches the light of the sky.
    float crest = saturate(facing * 9.0) * saturate((height + wind * 0.1 - 0.16) * 4.5);
    colour += crest * (0.13 * u_skyAmbient.rgb + 0.12 * u_shallow.rgb);

    // Each spark of the finer layer flashes as a crest passes under it.
    float spark = second.g * saturate(crest * (1.0 + wind * 1.6));
    colour += (saturate(spark * 2.2 - 0.2) + u_grading.y * (spark + crest * 0.12)) * (u_sunColour.rgb + 0.2);
    return mix(colour, FOAM, foam * 0.92);
}
#else
vec3 water()
{
    vec3 colour = openWater(0.88 + v_water.z);
#ifdef COAST
    float offshore = shoreDistance(v_water.xy);
    colour = mix(overSand(colour, shallowness(offshore)), FOAM, 0.8 * saturate((0.7 - offshore) * 4.0));
#endif
    return colour;
}
#endif

void main()
{
    gl_FragColor = vec4(graded(water()) * v_veil.a + v_veil.rgb, 1.0);
}
#endif
