layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec3 inMorph;

uniform mat4 objectToWorld;
uniform mat4 normalToWorld;
uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform float shadowTexel;
uniform float morph;
uniform float time;

out vec2 uv;
out vec4 vertexColor;
out vec3 localPosition;
out vec3 localNormal;
out vec3 worldPosition;
out vec3 worldNormal;
out vec3 shadowPosition;

//{authored}

void main()
{
    uv = inUv;
    vertexColor = inColor;
    vec3 position = mix(inPosition, inMorph, morph);
    vec3 normal = inNormal;
#ifdef DISPLACED
    displace(position, normal);
#endif
    localPosition = position;
    localNormal = normal;
    worldPosition = (objectToWorld * vec4(position, 1.0)).xyz;
    worldNormal = normalize(mat3(normalToWorld) * normal);

    // Looking the shadow up a little way off the surface keeps a wide filter from darkening the surface itself.
    shadowPosition = (worldToShadow * vec4(worldPosition + worldNormal * shadowTexel, 1.0)).xyz;

    // The engine's depth runs from 0 to 1, OpenGL's from -1.
    gl_Position = worldToClip * vec4(worldPosition, 1.0);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
}
