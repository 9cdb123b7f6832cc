namespace Spindle.Economy;

/// <summary>A case that lights up instead of growing.</summary>
public sealed class WorkShopPopUpStepCase : WorkshopPopUpCase
{
    public required UiImage m_Image;
    public required Sprite m_ActiveSprite;
    public required Sprite m_DisabledSprite;

    public override void ResetCase() => m_Image.Sprite = m_DisabledSprite;

    protected override void OnScaleComplete() => m_Image.Sprite = m_ActiveSprite;
}
