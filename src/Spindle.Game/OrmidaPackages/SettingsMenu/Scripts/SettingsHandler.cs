namespace OrmidaPackages.Tech.SettingsMenu;

/// <summary>One row of the settings: wired when it wakes, refreshed whenever it is enabled.</summary>
public abstract class SettingsHandler : Component
{
    public ListSubElement? m_SubElement;

    private bool m_IsActive = true;

    /// <summary>Whether the row is shown.</summary>
    public bool IsActive
    {
        get => m_IsActive;
        set
        {
            m_IsActive = value;
            m_SubElement ??= Object.GetInParents<ListSubElement>();
            if (m_SubElement is null)
            {
                Log.Warning("A settingsHandler requires a listSubElement to use IsActive");
            }
            else
            {
                m_SubElement.Object.Active = value;
            }
        }
    }

    public abstract void Initialize();

    public virtual void Refresh() => IsActive = true;

    protected override void Wake() => Initialize();

    protected override void OnEnabled() => Refresh();
}
