// Sums 2 x 2 depths up as: the share that casters cover, and that share times their mean depth and mean squared depth.
// Unlike depths, these can be blurred. The nearer of the moving and the settled casters' depths counts.
uniform sampler2D source;
uniform sampler2D settled;

float depthAt(ivec2 texel)
{
    return min(texelFetch(source, texel, 0).r, texelFetch(settled, texel, 0).r);
}

out vec4 moments;

void main()
{
    ivec2 corner = ivec2(gl_FragCoord.xy) * 2;
    vec4 depths = vec4(depthAt(corner), depthAt(corner + ivec2(1, 0)), depthAt(corner + ivec2(0, 1)), depthAt(corner + ivec2(1, 1)));
    vec4 shares = step(depths, vec4(0.9999)) / 4.0;
    moments = vec4(dot(shares, vec4(1.0)), dot(shares, depths), dot(shares, depths * depths), 0.0);
}
