/*
 * Builds a hidden test card, opened from a menu shortcut, on which coins and gems fly from a gift
 * to a chest and a tool can be offered for claiming. Build lays out the card and passes the button
 * clicks to ButtonFeatures and DemoButton. The private members supply what those need: Gem the
 * second currency's icon, FlyingIcon and Flight the particles and their timing, and Claimer the
 * overlay that DemoButton launches.
 */
using OrmidaPackages.Tech;
using OrmidaPackages.Tech.Buttons;
using OrmidaPackages.Tech.EasedAnimations;
using OrmidaPackages.Tech.Items;

namespace Spindle.Content;

/// <summary>A card on which to try the item flights and the item claimer.</summary>
public static class ItemFlightScreen
{
    public static void Build(ScreenLayers layers)
    {
        var popup = Popup("Item Flights", Card(880,
            Box(0, 20),
            Box(600, 400,
                Sunburst(620, Palette.Gold),
                Picture(Icons.Chest, 340).Into(out var chest)),
            Cell(780, 300, Picture(Icons.Gift, 190).Into(out var origin)),
            Row(Button(Tone.Go, "+12", icon: Icons.Coin, width: 290).Named("Coins").Into(out var coins),
                Button(Tone.Go, "+6", icon: Gem, width: 290).Named("Gems").Into(out var gems),
                IconButton(Tone.Quiet, Icons.Undo, size: 148).Named("Clear").Into(out var clear)),
            Button(Tone.Accent, "UI_NEW_TOOL_ID", icon: Icons.Chisel, width: 780).Named("Offer").Into(out var offer),
            Ribbon("UI_REWARDS_ID"),
            CloseButton().Named("Close").Into(out var close))).Hidden().Under(layers.Popups);

        // The flying icons get a group of their own, which is both the animator's home and the
        // parent it gives to new icons.
        var flights = Group("Flying Items").Under(popup);
        var animator = flights.Add(new ItemParticlesAnimator { iconTemplate = FlyingIcon, iconParent = flights });
        var gulp = chest.Object.Add(Swell(chest.Transform, 0.1f));
        // The chest swells again each time the animator reports a grouping, so the catch is seen
        // at the destination.
        animator.ItemGrouped += _ => gulp.Play();

        var features = popup.Add(new ButtonFeatures
        {
            origin = origin.Rect(),
            destination = chest.Rect(),
            animation = Flight(),
            coin = new Currency { Name = "Coin", id = 2, icon = Icons.Coin },
            coinQuantity = 12,
            gem = new Currency { Name = "Gem", id = 3, icon = Gem },
            gemQuantity = 6,
        });
        coins.Clicked += features.AddCoins;
        gems.Clicked += features.AddGems;
        clear.Clicked += features.Clear;
        var demo = new DemoButton { itemClaimer = Claimer().Under(popup), skins = [.. ToolSkins.Chisels, .. ToolSkins.Sponges] };
        offer.Clicked += popup.Add(demo).LaunchItemClaimer;
        // Closing only hides the popup, and the shortcut below wakes the same one again, so
        // nothing is rebuilt between visits.
        close.Clicked += () => popup.Hidden();

        MenuShortcut.Add(layers, "Item Flight Button", Icons.Sparkle, row: -2, () => popup.Object.Active = true);
    }

    /// <summary>
    /// Drawn on first use and then kept, so the button and the currency share one sprite. Order
    /// matters, as each fill covers the last: the first, darkest shape is the whole stone, and the
    /// facets start 3 units inside it (11 against 8 on the left), which leaves a rim. The lower
    /// right facet has no fill of its own and shows that dark base.
    /// </summary>
    private static Sprite Gem => field ??= Icons.Icon(canvas =>
    {
        canvas.Fill("M28 18H72L92 42L50 88L8 42Z", Color.Hex(0x7a45c9), 4);
        canvas.Fill("M29 20H71L89 42H11Z", Color.Hex(0xc79bff));
        canvas.Fill("M50 20L67 42H33Z", Color.Hex(0xe8d6ff));
        canvas.Fill("M11 42H33L50 85Z", Color.Hex(0x9a63e8));
        canvas.Fill("M33 42H67L50 85Z", Color.Hex(0xb483f7));
    });

    /// <summary>
    /// Serves as the animator's iconTemplate: it starts with no sprite, and the component holds the
    /// image so that a currency's icon can be put in.
    /// </summary>
    private static ItemParticlesAnimation FlyingIcon()
    {
        var image = Picture(null, 110);
        return image.Object.Add(new ItemParticlesAnimation { image = image });
    }

    private static ItemAnimationData Flight() => new()
    {
        delayAppearing = 0.4f,
        disc = new Disc { radiusMin = 1, radiusMax = 2.2f, radiusFactor = 100 },
        scaleAppearing = RewardAnimationScriptable.Curve.Of(Ease.EaseOutBack),
        speedAppearing = RewardAnimationScriptable.Curve.Of(Ease.EaseOutCubic),
        delayAfterAppear = 0.15f,
        delayGrouping = 0.45f,
        delayBetweenRewards = 0.06f,
        endScaleGrouping = new Vector3(0.5f),
        speedGrouping = RewardAnimationScriptable.Curve.Of(Ease.EaseInBack),
    };

    private static ItemClaimer Claimer()
    {
        // A toggle is set on the scale and again on its curve inside; the entrance below uses this
        // for its scale alone.
        var spring = new Vector3Data { toggle = true, xyzData = new FloatData { toggle = true, curve = Curve.Of(Easing.OutBack) } };
        var entrance = new EasedAnimation { launchAtStart = false, animationData = new() { duration = 0.5f, scale = spring } };
        var claim = Button(Tone.Go, "UI_CLAIM_ID", icon: Icons.Check, width: 560).Named("Claim");

        // The entrance is attached to the box and the sway to the picture inside it, so the two
        // motions work on separate transforms. The same entrance object is also listed in the
        // claimer's animations; with launchAtStart off, it waits to be started from there.
        var visuals = Group("Visuals",
            Backdrop(Color.Hex(0xffc66e), Color.Hex(0xee7f43)),
            Sunburst(1900, Color.White.WithAlpha(0.55f)).At(Anchor.Center, 0, 80),
            Picture(Plates.Glow, 1100).Tinted(Color.White.WithAlpha(0.75f)).At(Anchor.Center, 0, 80),
            Headline("UI_NEW_TOOL_ID", 110).Sized(960, 160).At(Anchor.Center, 0, 640),
            Box(620, 620, Picture(null, 620).Swaying(0, 16, 2.4f).Into(out var image)).At(Anchor.Center, 0, 80).With(entrance),
            claim.Centered(Anchor.Center, 0, -560).Pulsing());

        // The claimer sits on the outer group and only the inner visuals are hidden, so the
        // component stays awake while nothing is shown.
        return Group("Item Claimer", visuals.Hidden()).Add(new ItemClaimer
        {
            visuals = visuals.Object,
            image = image,
            claimButton = claim.Object.Add(new ButtonStandard { button = claim }),
            animations = [entrance],
        });
    }
}
