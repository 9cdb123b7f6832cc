in vec2 uv;
in vec4 color;

uniform sampler2D picture;

out vec4 fragmentColor;

void main()
{
    fragmentColor = texture(picture, uv) * color;
}
