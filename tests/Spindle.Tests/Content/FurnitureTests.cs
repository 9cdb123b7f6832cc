/*
 * Checks the furniture list as data, with no game running: the radii of the shapes, how far they
 * differ, and their name keys.
 */
using Spindle.Content;

namespace Spindle.Tests;

public sealed class FurnitureTests
{
    [Fact]
    public void Every_item_can_be_turned_from_the_blank_and_differs_from_all_others()
    {
        // Samples each outline at 301 points from 0 to 1, both ends included; a repeated name
        // would throw here.
        Dictionary<string, float[]> radii = Furniture.All.ToDictionary(
            item => item.Name,
            item => Enumerable.Range(0, 301).Select(i => item.Outline.RadiusAt(i / 300f)).ToArray());

        Assert.Equal(46, radii.Count);
        Assert.All(radii, item =>
        {
            Assert.All(item.Value, radius => Assert.InRange(radius, 0.0799f, 0.4601f));
            Assert.InRange(item.Value.Average(), 0, 0.42f);
            // Each item matches itself with a difference of 0, so a second match means that
            // another shape is too alike.
            Assert.Single(radii, other => other.Value.Zip(item.Value, (a, b) => MathF.Abs(a - b)).Average() < 0.02f);
        });
    }

    [Fact]
    public void Every_item_has_a_name_in_the_localisation_table() =>
        Assert.Empty(Furniture.All.Select(item => item.NameKey).Except(Phrases.All.Select(phrase => phrase.Key)));
}
