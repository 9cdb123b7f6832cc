namespace Spindle.Services;

/// <summary>The panels beside which a native ad may stand.</summary>
public enum PanelType
{
    ResultPanel,
    UnLockItemPanel,
    UnlockSkinPanel,
    ExitPanel,
    OfflinePanel,
    TxPanel,
    HbPanel,
}
