// The ribbon behind a hull: two arms that spread from the bow, and churned water between them that frays into lace.

#include "world.glsl"

// The offset from the middle and the ribbon's half width, both in hull widths; the foam's age and its strength.
varying vec4 v_ribbon;
varying vec2 v_lace;
varying vec3 v_foam;

#ifdef VERTEX
attribute vec3 a_position;
attribute vec2 a_texture;
attribute vec4 a_colour;

void main()
{
    vec4 clip = project(a_position);
    vec4 veil = veilAt(a_position, clip.xy / clip.w);
    v_ribbon = vec4(a_texture, a_colour.ra);
    v_lace = tiled(spotOf(a_position), vec2(131.0, 59.0), vec2(9.0, 5.0));
    v_foam = FOAM * min(u_skyAmbient.rgb + u_sunColour.rgb * 0.8, 1.0) * veil.a + veil.rgb;
    place(clip);
}
#endif

#ifdef FRAGMENT
uniform sampler2D s_waves;

void main()
{
    vec4 pattern = texture2D(s_waves, v_lace);
    float fresh = 1.0 - v_ribbon.z;
    float across = abs(v_ribbon.x) / v_ribbon.y;
    float arms = saturate(1.0 - abs(across - 0.72 + (pattern.b - 0.5) * 0.25) * 5.5);
    float churn = saturate(min(1.25 - abs(v_ribbon.x) * 1.9, 2.5 - across * 2.5));
    float amount = max(arms, churn * 0.9) * fresh * v_ribbon.w;
    float foam = saturate((pattern.a * 0.55 + pattern.b * 0.4 + amount - 0.82) * 2.2) * 0.85 * saturate(amount * 4.0);
    float bubbles = (amount + saturate(1.0 - across) * fresh * v_ribbon.w) * 0.2;
    gl_FragColor = vec4(v_foam, 1.0) * foam + vec4(v_foam * vec3(0.45, 0.9, 1.0), 1.0) * bubbles * (1.0 - foam);
}
#endif
