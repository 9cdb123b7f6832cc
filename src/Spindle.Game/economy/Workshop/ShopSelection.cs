namespace Spindle.Economy;

/// <summary>Puts up the room of the player's cohort, or the usual one.</summary>
public sealed class ShopSelection : Component
{
    public List<WorkshopData> m_WorkShopData = [];
    public required Template<WorkShopVisual> m_BaseWorkshop;

    protected override void Wake()
    {
        var cohort = OrmidaRelay.GetPlayerCohort();
        Scene.Spawn(m_WorkShopData.Find(room => room.m_Cohort == cohort).m_Workshop ?? m_BaseWorkshop, Transform);
    }
}
