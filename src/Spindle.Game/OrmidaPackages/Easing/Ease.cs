/*
 * Lists the choices that CalculationEasing maps to equations; a new member yields null until that
 * switch has an arm for it. Numbers follow declaration order, so inserting a member renumbers
 * those after it.
 */
namespace OrmidaPackages.Tech;

/// <summary>The easing equations that the packages' animations can be authored with.</summary>
public enum Ease
{
    EaseInQuad, EaseOutQuad, EaseInOutQuad,
    EaseInCubic, EaseOutCubic, EaseInOutCubic,
    EaseInQuart, EaseOutQuart, EaseInOutQuart,
    EaseInQuint, EaseOutQuint, EaseInOutQuint,
    EaseInSine, EaseOutSine, EaseInOutSine,
    EaseInExpo, EaseOutExpo, EaseInOutExpo,
    EaseInCirc, EaseOutCirc, EaseInOutCirc,
    Linear,
    Spring,
    EaseInBounce, EaseOutBounce, EaseInOutBounce,
    EaseInBack, EaseOutBack, EaseInOutBack,
    EaseInElastic, EaseOutElastic, EaseInOutElastic,
}
