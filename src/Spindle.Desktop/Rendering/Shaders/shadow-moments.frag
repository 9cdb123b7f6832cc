// Sums 2 x 2 depths up as: the share that casters cover, and that share times their mean depth and mean squared depth.
// Unlike depths, these can be blurred.
uniform sampler2D source;

out vec4 moments;

void main()
{
    ivec2 corner = ivec2(gl_FragCoord.xy) * 2;
    vec4 depths = vec4(
        texelFetch(source, corner, 0).r,
        texelFetch(source, corner + ivec2(1, 0), 0).r,
        texelFetch(source, corner + ivec2(0, 1), 0).r,
        texelFetch(source, corner + ivec2(1, 1), 0).r);
    vec4 shares = step(depths, vec4(0.9999)) / 4.0;
    moments = vec4(dot(shares, vec4(1.0)), dot(shares, depths), dot(shares, depths * depths), 0.0);
}
