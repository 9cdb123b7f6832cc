namespace Spindle.Economy;

/// <summary>The room that one test cohort gets.</summary>
public readonly record struct WorkshopData(Template<WorkShopVisual> m_Workshop, string m_Cohort);
