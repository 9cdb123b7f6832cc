/*
 * Spawns a button group visual from a template and swaps it for the next one. Both public ways of
 * putting one up load the weights first, then go through Replace, which destroys the old visual,
 * records the data and spawns the new one. A click on the visual's default button comes back
 * through ContinueButtonClickedInvoker, which tells the listeners and then destroys the group.
 */
namespace OrmidaPackages.Tech.Buttons;

/// <summary>Puts up one button group at a time: the default one, or a weighted pick among the special ones.</summary>
public sealed class ButtonGroupController : Component
{
    public required ButtonGroupData defaultButtonGroupData;
    public Transform? parentButtonGroupVisual;
    public bool enableSpecialButtonGroupDatas;
    public bool destroySpecialButtonOnClick;
    public List<ButtonGroupData?> buttonGroupDatas = [];

    private readonly WeightedRandomizer<ButtonGroupData> weightedButtonGroupDatas = new();
    private bool isInitialized;
    private ButtonGroupVisual? _buttonGroupVisualInstance;
    private ButtonGroupData? _buttonGroupData;

    public event Action? DefaultButtonClicked;

    /// <summary>
    /// Destroying the group doesn't clear this, so it still returns the data of the last one put
    /// up.
    /// </summary>
    public ButtonGroupData? GetButtonGroupData() => _buttonGroupData;

    public ButtonGroupVisual? GetButtonGroupVisual() => _buttonGroupVisualInstance.OrNull();

    /// <summary>
    /// Weights are loaded once, on the first call, and null entries are skipped; later changes to
    /// buttonGroupDatas or to a weight don't reach the randomizer.
    /// </summary>
    public void Initialize()
    {
        if (isInitialized)
        {
            return;
        }

        isInitialized = true;
        foreach (var data in buttonGroupDatas.OfType<ButtonGroupData>())
        {
            weightedButtonGroupDatas.AddElement(data, data.weight);
        }
    }

    public void InstantiateButtonGroup()
    {
        Initialize();
        // Null, from the switch being off or from an empty pick, falls back to the default group.
        var special = enableSpecialButtonGroupDatas ? weightedButtonGroupDatas.TakeOne() : null;
        var visual = Replace(special ?? defaultButtonGroupData);
        if (destroySpecialButtonOnClick)
        {
            visual.SpecialButtonClicked += DestroyButton;
        }
    }

    public void InstantiateDefaultButton()
    {
        Initialize();
        Replace(defaultButtonGroupData);
    }

    public void ContinueButtonClickedInvoker()
    {
        DefaultButtonClicked?.Invoke();
        DestroyButton();
    }

    public void DestroyButton() => _buttonGroupVisualInstance.OrNull()?.Object.Destroy();

    private ButtonGroupVisual Replace(ButtonGroupData data)
    {
        DestroyButton();
        _buttonGroupData = data;
        _buttonGroupVisualInstance = Scene.Spawn(data.buttonGroupVisualTemplate, parentButtonGroupVisual ?? Transform);
        _buttonGroupVisualInstance.DefaultButtonClicked += ContinueButtonClickedInvoker;
        return _buttonGroupVisualInstance;
    }
}
