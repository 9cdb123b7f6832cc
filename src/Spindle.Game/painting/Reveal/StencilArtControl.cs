/*
 * Drives the reveal that is turned by hand. The first press puts the chosen pattern on the wood
 * and the film, and each drag step from the base class then runs UpdateStencil, which turns the
 * piece, moves the film and sets the wood's threshold from one angle.
 */
using StencilArtAB;

namespace Spindle.Painting;

/// <summary>The reveal that turns the piece by hand and rolls the chosen pattern onto it.</summary>
public sealed class StencilArtControl : StencilControl
{
    public required StencilArt stencil;
    public string shaderPropWoodStencilTreshold = WoodShaderNames.StencilTreshold;

    protected override void Wake()
    {
        base.Wake();
        if (IsStencilArtAB)
        {
            GameManager.EventOnPainting += UpdateStencil;
            AttachArt(Wood.Instance);
            WoodManager.OnWoodChanged += AttachArt;
        }
        else
        {
            Wood.Instance.Material.SetTexture(shaderPropWoodStencilTex, null);
            UpdateStencil();
        }
    }

    protected override void OnPointerDown()
    {
        base.OnPointerDown();
        Wood.Instance.Rotator.Enabled = false;

        var pattern = ItemPanel_RK.Instance.ActiveStencil;
        pattern.ApplyToMaterial(Wood.Instance.Material, shaderPropWoodStencilTex);
        stencil.SetUp(pattern);
        UpdateStencil();
    }

    protected override void UpdateStencil()
    {
        var mesh = Wood.Instance.MeshTr;
        // At an angle of 90 the progress is 0.25: the piece turns to -90, the film's shift is 0.75
        // and the wood's threshold is 0.25.
        var progress = angle / FullTurn;
        mesh.LocalEulerAngles = mesh.LocalEulerAngles.WithY(-angle);
        stencil.Upd(progress);
        Wood.Instance.Material.SetFloat(shaderPropWoodStencilTreshold, progress);
        // Reaching 1 by dragging needs a maxAngle of at least 360, as the base class clamps the
        // angle to it.
        if (progress >= 1)
            OnStencilEnd();
    }

    private void AttachArt(Wood wood) => stencil.Transform.SetParent(wood.Transform, keepWorld: false);
}
