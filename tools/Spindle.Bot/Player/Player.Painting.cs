namespace Spindle.Bot;

public sealed partial class Player
{
    private const int FreeColors = 4;

    /// <summary>A little more than one turn of the piece while it is painted.</summary>
    private const float SecondsPerCoat = 1.5f;

    /// <summary>The share of the piece's length that the spray covers well in one turn.</summary>
    private const float CoatWidth = 0.17f;

    /// <summary>Where on the screen a point of the piece's axis shows, 0 being its foot and 1 its top.</summary>
    public static Vector2 OnPiece(float share) =>
        Helper.MainCamera.WorldToScreen(Wood.Instance.Transform.PointToWorld(new Vector3(0, share, 0))).XY();

    /// <summary>The span of the piece that the masking paper leaves open, in shares of its length.</summary>
    public static (float From, float To) OpenRegion()
    {
        var steps = StencilTextureManager.Instance;
        var (mask, _, inside) = steps.Steps[steps.StepIndex];
        return inside.Count == 0 ? (0, 1) : ((float)inside[0] / mask.Pixels.Length, (inside[^1] + 1f) / mask.Pixels.Length);
    }

    /// <summary>Paints every region that is left, each in another colour.</summary>
    public Player Paint()
    {
        while (!StencilTextureManager.Instance.IsOnLastStep)
            PaintInNextColor().NextRegion();
        return PaintInNextColor();
    }

    /// <summary>Sprays the open region in bands, a full turn each.</summary>
    public Player PaintRegion(float share = 1, bool keepHolding = false)
    {
        WaitForPaper();
        var (from, to) = OpenRegion();
        var bands = Maths.CeilToInt((to - from) / CoatWidth);
        Press(Band(0));
        for (var band = 0; band < bands * share; band++)
            MoveTo(Band(band), frames: 4).Wait(SecondsPerCoat);
        return keepHolding ? this : Release();

        Vector2 Band(int band) => OnPiece(Maths.Lerp(to, from, (band + 0.5f) / bands));
    }

    /// <summary>Holds the spray on one spot.</summary>
    public Player Spray(float share, float seconds) => Press(OnPiece(share)).Wait(seconds).Release();

    public Player TakeBrush(int index) => Tap(Widgets("Brush List/Brush").ElementAt(index));

    public Player NextRegion() => TapWhenClear("Next Region").WaitForPaper();

    public Player WaitForPaper() => WaitFor(() => Scene.Find<Content.RegionSteps>() is { IsPaperAtRest: true }, "the masking paper");

    /// <summary>Taps a cell of the picker, unfolding it first for one that is out of sight.</summary>
    public Player Pick(int cell)
    {
        WaitFor(() => Sees("Picker") && OpenCard is null && !ToolPanel.animPlayEnd, "the picker");
        var widget = ItemPanel_RK.Instance.mCutterItemArray[cell].Rect();
        return Ui.CanTap(widget) || ToolPanel.Instance.IsOpen ? Tap(widget) : Tap("Picker/Expand").Wait(0.6f).Tap(widget);
    }

    /// <summary>Swipes along the piece; all of the way ends the phase.</summary>
    public Player Reveal(float share = 1, bool keepHolding = false)
    {
        const float Overshoot = 0.1f;

        var start = OnPiece(1 + Overshoot / 2);
        WaitOutAds().Press(start).MoveTo(Vector2.Lerp(start, OnPiece(-Overshoot / 2), share), frames: 24);
        return keepHolding ? this : Release();
    }

    /// <summary>Picks the next free colour and sprays with it; a pick in the unfolded picker opens the showcase, which Use puts away.</summary>
    private Player PaintInNextColor()
    {
        WaitForPaper().Pick((PaintChoices.Color + 1) % FreeColors);
        return (ToolPanel.Instance.IsOpen ? Tap("Showcase/Use") : this).PaintRegion();
    }
}
