/*
 * Collects what one view must draw and puts it in order. Each Fill method stores the view and
 * opacity, empties the lists, passes the renderers it selects to Add, and sorts at the end. Add
 * turns meshes, sprites and particles into DrawItems, and AddIfSeen drops those outside the
 * frustum and gives the others their sort keys. Shadow casters are gathered apart, before that
 * test, because a thing out of view can still throw a shadow into it.
 */
using System.Runtime.InteropServices;

namespace Spindle.Desktop;

/// <summary>What one view sees, in drawing order, and all that may cast a shadow on it.</summary>
internal sealed class DrawList
{
    /// <summary>The share of the view from which a solid thing counts as a backdrop.</summary>
    private const float BackdropShare = 0.3f;

    private static readonly Material PlainSprite = new(Shader.Unlit);

    private static readonly Mesh UnitQuad = new()
    {
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private readonly List<DrawItem> visible = [];
    private readonly List<DrawItem> casters = [];
    private readonly ParticleMeshes particleMeshes = new();
    private float opacity;

    public View View { get; private set; }

    /// <summary>
    /// The span looks into the list's own array, so it must be used up before the next fill.
    /// </summary>
    public ReadOnlySpan<DrawItem> Visible => CollectionsMarshal.AsSpan(visible);

    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>How many backdrops the visible items begin with.</summary>
    public int BackdropCount { get; private set; }

    public void FillWithScene(Camera camera)
    {
        Begin(View.Of(camera), 1);
        var renderers = Renderer.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (camera.CullingMask.Has(renderers[i].Object.Layer))
                Add(renderers[i]);
        }

        Sort();
    }

    /// <summary>
    /// Takes the root itself and all below it, whatever their layers. An opacity below 1 makes
    /// solid items blend too.
    /// </summary>
    public void FillWithTree(Transform root, in View view, float opacity)
    {
        Begin(view, opacity);
        var renderers = Renderer.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (IsUnder(root, renderers[i].Transform))
                Add(renderers[i]);
        }

        Sort();
    }

    /// <summary>
    /// Climbs the parents until it meets the root, which counts as under itself, or runs out of
    /// them.
    /// </summary>
    private static bool IsUnder(Transform root, Transform? transform)
    {
        while (transform is not null && transform != root)
            transform = transform.Parent;
        return transform is not null;
    }

    /// <summary>
    /// Must run before any Add, which reads the view and the opacity from the fields.
    /// </summary>
    private void Begin(in View view, float opacity)
    {
        View = view;
        this.opacity = opacity;
        visible.Clear();
        casters.Clear();
        particleMeshes.Recycle();
    }

    private void Sort()
    {
        // List.Sort is not stable, so the key ends in the arrival number, which settles ties in
        // the order of adding.
        visible.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
        BackdropCount = 0;
        // Only the unbroken run at the start counts. A backdrop of a higher Order that sorts
        // behind an ordinary item is not included.
        while (BackdropCount < visible.Count && visible[BackdropCount].IsBackdrop)
            BackdropCount++;
    }

    private void Add(Renderer renderer)
    {
        // A renderer with nothing to show, such as a sprite renderer without a sprite, matches no
        // case and adds nothing.
        switch (renderer)
        {
            case MeshRenderer { Mesh: { Indices.Length: > 0 } mesh } meshRenderer:
                AddMesh(meshRenderer, meshRenderer.StandIn ?? mesh);
                break;
            case SpriteRenderer { Sprite: { } sprite } spriteRenderer:
                AddSprite(spriteRenderer, sprite);
                break;
            case ParticleEmitter { Material: { } material, Particles.IsEmpty: false } emitter:
                var (quads, range, bounds) = particleMeshes.Build(emitter.Particles, View.Rotation);
                // The identity matrix goes with vertices that are already in world space, as are
                // the bounds.
                AddIfSeen(new DrawItem(quads, range, material, Matrix4x4.Identity, bounds) { IsDoubleSided = true });
                break;
        }
    }

    private void AddMesh(MeshRenderer renderer, Mesh mesh)
    {
        var matrix = renderer.Transform.LocalToWorld;
        // A scale of 0 on any axis makes the matrix impossible to invert. Such a mesh is neither
        // drawn nor casts a shadow.
        if (matrix.GetDeterminant() == 0)
            return;

        // The box is that of the whole mesh, so its submeshes are culled together and share one
        // distance.
        var bounds = mesh.Bounds.Transformed(matrix);
        for (var i = 0; i < mesh.SubMeshCount; i++)
        {
            var item = new DrawItem(mesh, mesh.SubMesh(i), renderer.MaterialOf(i), matrix, bounds)
            {
                Overrides = renderer.Overrides,
                Morph = mesh.MorphPositions is null ? 0 : Maths.Saturate(renderer.MorphWeight / MeshRenderer.FullMorph),
            };
            // An overriding colour replaces the material's; the two are not multiplied.
            if (renderer.Overrides.TryGetVector(Material.ColorProperty, out var tint))
                item.Tint = tint;
            // The list keeps a copy of the struct, so the fading in AddIfSeen does not reach the
            // caster.
            if (renderer.CastsShadow && item.Blending == Blending.Opaque && IsNearEnoughForShadow(bounds))
                casters.Add(item);
            AddIfSeen(item);
        }
    }

    private bool IsNearEnoughForShadow(Bounds bounds) => Vector3.Distance(bounds.Center, View.Position) <= Shadows.Distance;

    private void AddSprite(SpriteRenderer renderer, Sprite sprite)
    {
        var material = renderer.Material ?? PlainSprite;
        // With row vectors the left factor applies first: a sprite of size 2 by 3 moves the quad's
        // corner (0.5, 0.5) to (1, 1.5) before the transform places it.
        var matrix = Matrix4x4.CreateScale(new Vector3(sprite.Size, 1)) * renderer.Transform.LocalToWorld;
        AddIfSeen(new DrawItem(UnitQuad, UnitQuad.SubMesh(0), material, matrix, UnitQuad.Bounds.Transformed(matrix))
        {
            Tint = (material.Color * renderer.Color).ToVector(),
            Picture = sprite.Texture,
            Blending = material.Blending == Blending.Opaque ? Blending.Transparent : material.Blending,
            IsDoubleSided = true,
        });
    }

    private void AddIfSeen(DrawItem item)
    {
        if (!View.Frustum.MayHold(item.WorldBounds))
            return;

        // Solid things go near to far, by their farthest corner, so that hidden pixels are seldom shaded. Blended things must
        // go far to near. The few that fill much of the view go first all the same: the rasterizer shades them while the
        // rest is being prepared, which saves more than the pixels that are later covered cost.
        var distance = Vector3.Dot(item.WorldBounds.Center - View.Position, View.Forward);
        // Half the box's extent along the view direction. A box 4 deep, seen straight on with its
        // centre 10 away, has a reach of 2 and sorts at 12.
        var reach = Vector3.Dot(item.WorldBounds.Size / 2, Vector3.Abs(View.Forward));
        item.IsBackdrop = !item.IsBlended && View.ShareOfScreen(item.WorldBounds) >= BackdropShare;
        // Tuples compare from left to right, and false comes before true: solid before blended,
        // then lower Order, then backdrops, then distance. Negation puts a blended item at 8 (-8)
        // ahead of one at 5 (-5).
        item.SortKey = (item.IsBlended, item.Material.Order, !item.IsBackdrop, item.IsBlended ? -distance : distance + reach, visible.Count);
        // The key is already set, so a fading solid item keeps its place among the solid ones.
        if (opacity < 1)
        {
            item.Tint *= new Vector4(1, 1, 1, opacity);
            // Without blending the lowered alpha would have no effect. Additive items stay
            // additive.
            item.Blending = item.IsBlended ? item.Blending : Blending.Transparent;
        }

        visible.Add(item);
    }
}
