// Four bilinear taps that together weigh 3 x 3 texels almost evenly.
uniform sampler2D source;

out vec4 blurred;

void main()
{
    const vec2 reach = vec2(0.65, -0.65);
    vec2 texel = 1.0 / vec2(textureSize(source, 0));
    blurred = (texture(source, (gl_FragCoord.xy + reach.xx) * texel)
        + texture(source, (gl_FragCoord.xy + reach.xy) * texel)
        + texture(source, (gl_FragCoord.xy + reach.yx) * texel)
        + texture(source, (gl_FragCoord.xy + reach.yy) * texel)) / 4.0;
}
