// Dark wooden boards, with a brass trim and a soft shadow where they meet the game.
uniform vec4 viewport;

out vec4 fragmentColor;

void main()
{
    vec2 point = (gl_FragCoord.xy - viewport.xy - viewport.zw / 2.0) / viewport.w;
    vec2 beyond = abs(point) - viewport.zw / viewport.w / 2.0;
    float away = max(beyond.x, beyond.y);

    float across = beyond.x * 7.0;
    float board = fract(sin(floor(across) * 12.9898 + sign(point.x)) * 437.5);
    float grain = sin(across * 70.0 + 3.0 * sin(point.y * 5.0 + board * 40.0 + across * 9.0));
    float joint = smoothstep(0.0, 0.025, 0.5 - abs(fract(across) - 0.5));
    vec3 wood = mix(vec3(0.25, 0.17, 0.12), vec3(0.32, 0.22, 0.15), board) * (1.0 + 0.03 * grain) * mix(0.65, 1.0, joint);

    wood *= mix(0.55, 1.0, smoothstep(0.0, 0.06, away)) * (1.1 - 0.4 * min(length(point), 1.2));
    fragmentColor = vec4(mix(vec3(0.78, 0.58, 0.29), wood, smoothstep(0.003, 0.0045, away)), 1.0);
}
