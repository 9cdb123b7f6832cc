namespace Spindle.Workpiece;

/// <summary>A twig model and its chance in percent.</summary>
public readonly record struct BranchProbability(Template<Branch> template, float probability);
