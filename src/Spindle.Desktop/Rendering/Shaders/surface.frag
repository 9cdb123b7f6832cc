in vec2 uv;
in vec4 vertexColor;
in vec3 localPosition;
in vec3 localNormal;
in vec3 worldPosition;
in vec3 worldNormal;
in vec3 shadowPosition;

uniform mat4 objectToWorld;
uniform vec3 cameraPosition;
uniform vec2 viewportSize;
uniform float time;

uniform vec3 toKeyLight;
uniform vec3 keyLight;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform float shadowStrength;
uniform sampler2D shadowMap;

uniform vec4 tint;
uniform vec2 materialFinish;
uniform vec3 materialEmission;
uniform sampler2D materialPicture;
uniform float hidesBackground;

out vec4 fragmentColor;

struct Surface
{
    vec3 albedo;
    float alpha;
    float gloss;
    float metal;
    vec3 emission;
    vec3 normal;
};

vec2 screenUv()
{
    return gl_FragCoord.xy / viewportSize;
}

vec4 pictureAt(vec2 point)
{
#ifdef PICTURE
    // Stored premultiplied, so that filtering leaves no dark fringe.
    vec4 texel = texture(materialPicture, point);
    return vec4(texel.rgb / max(texel.a, 0.002), texel.a);
#else
    return vec4(1.0);
#endif
}

//{authored}

// Of the casters round this spot, Chebyshev's inequality tells from their mean depth and its variance how many lie nearer the light.
float keyLightReaching()
{
#ifdef SHADOWED
    vec3 moments = texture(shadowMap, shadowPosition.xy).xyz;
    vec2 means = moments.yz / max(moments.x, 1e-5);
    float variance = max(means.y - means.x * means.x, 0.0) + 1e-5;
    float behind = max(shadowPosition.z - means.x, 0.0);

    // The estimate errs toward light where casters overlap, which the factor makes up for.
    float nearer = min(1.25 * behind * behind / (variance + behind * behind), 1.0);
    return 1.0 - shadowStrength * moments.x * nearer;
#else
    return 1.0;
#endif
}

// Light adds up linearly; squaring and its root stand in for the display's curve.
vec3 shade(Surface s)
{
    vec3 albedo = s.albedo * s.albedo;
    float facing = clamp(dot(s.normal, toKeyLight) * 0.9 + 0.1, 0.0, 1.0);
    float reaching = keyLightReaching();
    vec3 color = albedo * (mix(groundLight, skyLight, s.normal.y * 0.5 + 0.5) + keyLight * (facing * reaching));

    // For a matt material this is known to be false, and the compiler drops it.
    if (s.gloss + s.metal > 0.0)
    {
        vec3 sight = normalize(worldPosition - cameraPosition);
        vec3 mirrored = reflect(sight, s.normal);

        // The key light is a long lamp that hangs along x, so its highlight runs the length of a turned piece.
        vec3 miss = (mirrored - toKeyLight) * vec3(0.42, 1.0, 1.0);
        float lamp = 1.0 / (1.0 + dot(miss, miss) * (2.0 + 26.0 * s.gloss * s.gloss));
        vec3 highlight = keyLight * (lamp * lamp * reaching * min(facing * 4.0, 1.0));

        vec3 room = mix(groundLight * 0.55, skyLight * 1.7, smoothstep(-0.45, 0.75, mirrored.y));
        float grazing = 1.0 - abs(dot(sight, s.normal));
        grazing *= grazing;

        color = mix(color, color * 0.3 + albedo * (room * 0.7 + highlight * 1.2), s.metal);
        color += (highlight * (0.25 + 0.85 * s.gloss) + room * (0.3 * grazing * grazing)) * s.gloss;
    }

    return sqrt(color);
}

void main()
{
    vec4 base = tint * vertexColor * pictureAt(uv);
    Surface s = Surface(base.rgb, base.a, 0.0, 0.0, materialEmission, normalize(worldNormal));
#ifdef FINISHED
    s.gloss = materialFinish.x;
    s.metal = materialFinish.y;
#endif
#ifdef DOUBLE_SIDED
    s.normal = faceforward(s.normal, worldPosition - cameraPosition, s.normal);
#endif
    surface(s);

#ifdef CUTOUT
    if (s.alpha < 0.5)
        discard;
#endif

#ifdef LIT
    vec3 color = shade(s) + s.emission;
#else
    vec3 color = s.albedo + s.emission;
#endif

#ifdef BLENDED
    fragmentColor = vec4(min(color, 1.0), hidesBackground) * clamp(s.alpha, 0.0, 1.0);
#else
    fragmentColor = vec4(color, 1.0);
#endif
}
