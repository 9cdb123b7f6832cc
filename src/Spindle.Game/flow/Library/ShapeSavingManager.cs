using System.Text.Json;

namespace Spindle.Flow;

/// <summary>Keeps the best piece that the player has made of each item, and rebuilds it for the shelf.</summary>
public sealed partial class ShapeSavingManager : Singleton<ShapeSavingManager>
{
    public const string SHAPE_PLAYERPREF_STRING = "level_shape_";

    private const float PaintScale = 0.5f;

    /// <summary>Records are large, so each is parsed once a run rather than at every level.</summary>
    private static readonly Dictionary<string, ShapeBackup> Parsed = [];

    /// <summary>An uncut blank, posed like the one on the lathe.</summary>
    public required Template<MeshDeform> DefaultCylinder;

    /// <summary>The number of height bands in a stored profile.</summary>
    public int Precision = 30;

    /// <summary>The side of a stored paint picture, which is half that of the paint canvas.</summary>
    public int TexturePixels = 64;

    private readonly List<ShapeBackup> _backups = [];
    private MeshDeform.Loop[] _defaultMeshDeformLoops = [];
    private Sprite _currentShape = null!;

    public List<ShapeBackup> GetBackups(int startIndex, int count) => [.. _backups.Skip(startIndex).Take(count)];

    public void SaveCurrentShape()
    {
        if (DeserializeBackup(_currentShape) is not { } stored || stored.Score < ShapeAnalys.Accuracy)
            SaveShape(Wood.Instance.mRenderer, ShapeAnalys.Accuracy, _currentShape);
    }

    public void SaveShape(MeshRenderer shape, float score, Sprite sprite)
    {
        if (ProfileOf(shape.OwnMesh) is not { } profile)
            return;

        var backup = new ShapeBackup
        {
            Score = score,
            materialName = shape.OwnMaterial.Name,
            Pixels = PaintOf(shape.Material),
            Curve = profile,
        };
        Preferences.SetString(KeyOf(sprite), backup.ToJson());
        Parsed[KeyOf(sprite)] = backup;
    }

    /// <summary>The stored record of an item, if it has one. A record that cannot be used is set aside.</summary>
    public ShapeBackup? DeserializeBackup(Sprite sprite)
    {
        var key = KeyOf(sprite);
        if (!Preferences.HasKey(key))
            return null;
        if (Parsed.TryGetValue(key, out var known))
            return known;

        try
        {
            return Parsed[key] = ShapeBackup.FromJson(Preferences.GetString(key), TexturePixels * TexturePixels);
        }
        catch (JsonException)
        {
            Preferences.SetAside(key);
            return null;
        }
    }

    /// <summary>Carves and paints a copy of a stored piece; null for an item that was never made.</summary>
    public SceneObject? InstantiateShape(ShapeBackup? backup)
    {
        if (backup is not { Curve: { } profile, Pixels: { } pixels })
            return null;

        var piece = Scene.Spawn(DefaultCylinder);
        piece.CopyInitialize(_defaultMeshDeformLoops);

        var paint = new Texture(TexturePixels, TexturePixels) { Name = backup.Sprite.Name, RepeatsU = true };
        pixels.CopyTo(paint.Pixels, 0);
        paint.Apply();

        var renderer = piece.Object.GetInChildren<MeshRenderer>()!;
        renderer.Material = Wood.Instance.GetMaterial(backup.materialName ?? "");
        renderer.OwnMaterial.SetTexture(WoodShaderNames.VarnishMap, paint);

        // One stroke of a tool that is as wide as the blank and has the stored profile for its edge.
        var edge = Curve.Smooth([.. profile.Select(point => (point.X, point.Y))]);
        var stroke = piece.Transform.Position - new Vector3(0.75f, 0, MeshDeform.BlankRadius);
        piece.Intersects([], stroke, stroke, new Vector3(1.5f, 1, 1), edge, clampLoops: true, checkForCut: false);
        return piece.Object;
    }

    protected override void Start()
    {
        if (!ABTestManager.Instance.TestingLibraryOfShape)
        {
            ShelfView.Instance.CreateShelf();
            return;
        }

        FollowOrder();
        GameManager.EventOnReplayingLevel += FollowOrder;
        GameManager.EventOnSpecificShape += FollowOrder;
        _defaultMeshDeformLoops = Wood.Instance.meshDef.GetInitialLoops();

        foreach (var (level, sprite) in GameManager.Instance.shapes.Index())
        {
            var backup = DeserializeBackup(sprite) ?? new ShapeBackup();
            backup.Sprite = sprite;
            backup.Level = level;
            _backups.Add(backup);
        }

        ShelfView.Instance.Init();
        GameManager.EventOnFinal += SaveCurrentShape;
    }

    private static string KeyOf(Sprite sprite) => SHAPE_PLAYERPREF_STRING + sprite.Name;

    private void FollowOrder() => _currentShape = GameManager.Instance.CurrentSprite;

    /// <summary>How deep the surface lies in each height band, from height 0 to 1; null when the mesh has no near side.</summary>
    private List<Vector2>? ProfileOf(Mesh mesh)
    {
        var depths = new float?[Precision];
        foreach (var vertex in mesh.Positions.Where(vertex => vertex.X >= 0))
        {
            var band = Math.Clamp(Maths.RoundToInt(vertex.Y * Precision), 0, Precision - 1);
            depths[band] = MathF.Min(MeshDeform.BlankRadius - vertex.X, depths[band] ?? float.MaxValue);
        }

        var profile = new List<Vector2>();
        for (var band = 0; band < Precision; band++)
        {
            if (depths[band] is { } depth)
                profile.Add(new Vector2(band * (1f / Precision), depth));
        }

        if (profile.Count == 0)
            return null;

        if (profile[0].X != 0)
            profile.Insert(0, profile[0] with { X = 0 });
        profile.Add(profile[^1] with { X = 1 });
        return profile;
    }

    private Rgba[] PaintOf(Material material)
    {
        if (material.GetTexture(WoodShaderNames.VarnishMap) is not { } canvas)
            return new Rgba[TexturePixels * TexturePixels];

        // The canvas holds only the last region that was painted, overspray and all; the earlier ones are baked beside it.
        var paint = canvas.Copy();
        if (material.GetTexture(WoodShaderNames.PaintMask) is { } outside
            && material.GetTexture(WoodShaderNames.VarnishMask) is { } baked)
        {
            for (var i = 0; i < paint.Pixels.Length; i++)
            {
                if (outside.Pixels[i].A > 0)
                    paint.Pixels[i] = baked.Pixels[i];
            }
        }

        return ImageUtils.ResizeTexture(paint, ImageFilterMode.Average, PaintScale).Pixels;
    }
}
