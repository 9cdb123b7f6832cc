namespace Spindle.Content;

/// <summary>Goes behind a page that lets the pointer through while it fades in, and catches the presses as long as it shows.</summary>
public sealed class PointerGuard : Component
{
    public required FadeGroup Page { get; init; }

    public static UiImage Behind(FadeGroup page) =>
        Group(nameof(PointerGuard)).Add(new UiImage { Color = Color.Clear }).With(new PointerGuard { Page = page });

    protected override void AfterUpdate() => Require<UiImage>().TakesPointer = Page.Alpha > 0;
}
