// The renderer puts the version line in front, and defines LIT and CLIPPED for the variants that need them.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

uniform mat4 toClip;
uniform vec4 baseColor;
out vec4 albedo;

#ifdef LIT
// The eye's space: X right, Y up, Z towards the eye. The lamps are fixed in it, so a model looks alike from any camera.
uniform mat4 normalToEye;
out vec3 facing;
#endif

#ifdef CLIPPED
uniform vec4 clipPlane;
out float aboveClipPlane;
#endif

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    albedo = color * baseColor;
#ifdef LIT
    facing = normalize(mat3(normalToEye) * normal);
#endif
#ifdef CLIPPED
    aboveClipPlane = dot(clipPlane, vec4(position, 1.0));
#endif
}
