// Polished plastic. Kept to a handful of multiplications, without textures or pow(), so software renderers keep up.
// The colour that comes out is premultiplied by its alpha.

in vec4 albedo;
out vec4 pixel;

// Gloss, glow, and how much of what lies behind is covered (0 for additive surfaces).
uniform vec3 finish;

#ifdef CLIPPED
in float aboveClipPlane;
#endif

#ifdef LIT
in vec3 facing;

const vec3 KeyLight = vec3(-0.30, 0.52, 0.80);
const vec3 Highlight = vec3(-0.40, 0.66, 0.636);
const vec3 Bounce = vec3(0.36, -0.52, 0.775);
const vec3 TableTint = vec3(0.02, 0.0, 0.06);

float toThe8th(float x)
{
    x *= x;
    x *= x;
    return x * x;
}
#endif

void main()
{
#ifdef CLIPPED
    if (aboveClipPlane < 0.0)
        discard;
#endif

    vec3 color = albedo.rgb;
    float shine = 0.0;

#ifdef LIT
    vec3 n = normalize(facing);

    // A face that looks up shows its own colour. Shade deepens the colour instead of greying it.
    float light = dot(n, KeyLight) * 0.72 + 0.32;
    vec3 shade = color * (vec3(0.30, 0.22, 0.30) + 0.34 * color) + TableTint;
    color = mix(shade, color, max(light, -0.1));
    color += (albedo.rgb * 0.6 + 0.2) * ((1.0 - n.z) * finish.y);

    // Shifted so that it stays off the flat tops and runs along the bevels that face the lamp.
    float glint = clamp(dot(n, Highlight) * 4.6 - 3.6, 0.0, 1.0);
    shine = finish.x * (glint * (0.45 + 0.4 * glint) + 0.13 * toThe8th(max(dot(n, Bounce) * 1.6 - 0.6, 0.0)));
    shine = min(shine, 1.0);
#endif

    float alpha = clamp(albedo.a, 0.0, 1.0);
    pixel = vec4(mix(color * alpha, vec3(1.0), shine * min(alpha * 2.0, 1.0)), alpha * finish.z);
}
