namespace Spindle.Content;

/// <summary>The half of the wood's shader that lays paint, the stencil's pattern and masking paper over the timber.</summary>
public static class PaintedSurface
{
    /// <summary>GLSL that defines <c>void paint(inout Surface s)</c>.</summary>
    public const string Source = MaskingPaper.Look + """
        uniform sampler2D _VarnishMap;
        uniform sampler2D _VarnishMask;
        uniform sampler2D _PaintMask;
        uniform sampler2D _StencilMap;
        uniform sampler2D _KeptPaper;
        uniform vec4 _StencilMap_ST;
        uniform float _PaintTreshold;
        uniform float _PaintGlossiness;
        uniform float _StencilTreshold;
        uniform float _RightDirection;
        uniform float _Peeling;
        uniform float _Papered;

        #ifdef _UsePaint_ON
        const bool isBeingPainted = true;
        #else
        const bool isBeingPainted = false;
        #endif

        // 0 below zero and 1 above it, blended over one pixel.
        float crisp(float value)
        {
            return clamp(value / max(fwidth(value), 1e-5) + 0.5, 0.0, 1.0);
        }

        // Premultiplied paint. Its rows blend where it was sprayed, and meet in a clean line where the paper ended.
        vec4 paintOn(sampler2D canvas)
        {
            float rows = float(textureSize(canvas, 0).y);
            float row = uv.y * rows - 0.5;
            vec4 below = textureLod(canvas, vec2(uv.x, (floor(row) + 0.5) / rows), 0.0);
            vec4 above = textureLod(canvas, vec2(uv.x, (floor(row) + 1.5) / rows), 0.0);
            below.rgb *= below.a;
            above.rgb *= above.a;

            float line = clamp((fract(row) - 0.5) / max(fwidth(row), 1e-5) + 0.5, 0.0, 1.0);
            return mix(below, above, mix(fract(row), line, smoothstep(0.35, 0.6, distance(below, above))));
        }

        // Two long reflections down the sides, as of windows, which is what makes lacquer look wet.
        float sheen(vec3 normal)
        {
            vec3 sideways = normalize(cross(objectToWorld[1].xyz, cameraPosition - worldPosition));
            float side = dot(normal, sideways);
            return 0.15 * smoothstep(0.24, 0.0, abs(side + 0.45)) + 0.07 * smoothstep(0.2, 0.0, abs(side - 0.72));
        }

        void paint(inout Surface s)
        {
            float mask = texture(_PaintMask, uv).a;
            float outside = crisp(mask - 0.5);
            vec4 coat = paintOn(_VarnishMask) + paintOn(_VarnishMap) * (1.0 - outside);

            // A little of the grain shows through even a full coat.
            float grain = 0.9 + 0.14 * s.albedo.g;
            float cover = smoothstep(0.0, 0.92, coat.a);
            s.albedo = mix(s.albedo, grain * coat.rgb / max(coat.a, 1e-3), cover);
            s.gloss = mix(s.gloss, 0.7 + _PaintGlossiness, cover);

            // A reveal that was begun is whole on the finished piece.
            float revealed = 0.0;
            if (_StencilTreshold > 0.0)
            {
                revealed = isBeingPainted && _StencilTreshold < 1.0 ? crisp(_StencilTreshold - revealAlong(uv)) : 1.0;
                vec4 motif = texture(_StencilMap, uv * _StencilMap_ST.xy + _StencilMap_ST.zw);
                float onSide = smoothstep(0.97, 0.9, abs(normalize(localNormal).y));
                s.albedo = mix(s.albedo, motif.rgb, motif.a * revealed * onSide);
            }

            if (isBeingPainted)
            {
                // The way that the paper is wrapped on or peeled off.
                float around = paperWay(uv, _RightDirection, _Peeling);
                float wrapped = _PaintTreshold <= 0.0 ? 0.0 : _PaintTreshold < 1.0 ? crisp(_PaintTreshold - around) : 1.0;

                // Between two parts, the paper that covers both stays where it is while the rest moves.
                wrapped = max(wrapped, crisp(texture(_KeptPaper, uv).a - 0.5)) * (1.0 - revealed) * _Papered;
                s.albedo *= 1.0 - 0.6 * mask * wrapped;
                s.albedo = mix(s.albedo, maskingPaper(uv), outside * wrapped);
                s.gloss = mix(s.gloss, 0.05, outside * wrapped);
                cover *= 1.0 - outside * wrapped;
            }

            s.emission += cover * sheen(s.normal);
        }
        """;
}
