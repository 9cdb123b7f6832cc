/*
 * Reports a click with its stat type through a static event, after marking itself selected.
 * IncrementalView then clears the other tabs in its list, so tabs need not know each other.
 */
namespace Spindle.Economy;

/// <summary>The tab of one stat.</summary>
public sealed class IncrementalTabButton : Component
{
    public required UiButton m_Button;
    public required UiImage m_ButtonImage;
    public required Sprite m_ActiveSprite;
    public required Sprite m_DisabledSprite;
    public required EIncrementalType type;

    private bool m_IsSelected;

    public static event Action<EIncrementalType>? OnTabClick;

    public bool IsSelected
    {
        get => m_IsSelected;
        set
        {
            m_IsSelected = value;
            // The selected tab takes no clicks; it is freed when another one is chosen.
            m_Button.Interactable = !value;
            m_ButtonImage.Sprite = value ? m_ActiveSprite : m_DisabledSprite;
        }
    }

    protected override void Start() => m_Button.Clicked += OnClick;

    private void OnClick()
    {
        if (IsSelected)
            return;

        IsSelected = true;
        OnTabClick?.Invoke(type);
    }
}
