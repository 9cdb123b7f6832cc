namespace Spindle.Bot;

public sealed partial class Player
{
    /// <summary>The showroom's slot for an item, once its shelf has been built.</summary>
    public static ShelfStep SlotOf(int item) => Scene.FindAll<ShelfStep>().Single(slot => slot.Level == item);

    /// <summary>The rebuilt pieces that stand in the showroom.</summary>
    public static IEnumerable<MeshDeform> PiecesOnShelves =>
        Scene.FindAll<ShelfStep>().Select(slot => slot.ShapeParent.Object.GetInChildren<MeshDeform>()).OfType<MeshDeform>();

    public Player OpenLibrary() => TapWhenClear("Library").WaitForCamera();

    public Player TapSlot(int item) => Tap(Helper.MainCamera.WorldToScreen(SlotOf(item).Transform.Position).XY());

    private Player WaitForCamera() => Wait(VirtualCamerasManager.Instance.BlendTime + 0.1f);
}
