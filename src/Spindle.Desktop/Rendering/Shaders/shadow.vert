layout(location = 0) in vec3 inPosition;
layout(location = 4) in vec3 inMorph;

uniform mat4 objectToShadow;
uniform float morph;

void main()
{
    gl_Position = vec4((objectToShadow * vec4(mix(inPosition, inMorph, morph), 1.0)).xyz * 2.0 - 1.0, 1.0);
}
