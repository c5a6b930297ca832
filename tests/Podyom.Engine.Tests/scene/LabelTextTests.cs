/*
 * Checks that a label's text behaves the same whichever way it is written, that writing an equal
 * text leaves its version and its owner's revision alone, and that a clone shares no characters
 * with its source.
 */
namespace Podyom.Engine.Tests;

/// <summary>A label's text written as a string or from characters: one text, one change stamp, copies kept apart.</summary>
public sealed class LabelTextTests
{
    private readonly SceneObject _root = new("Root");
    private readonly Label _label;

    public LabelTextTests() => _label = _root.AddChild("Money").Add<Label>();

    [Fact]
    public void Characters_and_strings_are_one_text_that_changes_only_when_it_differs()
    {
        _label.SetText("1 234.00p");
        var version = _label.TextVersion;
        var revision = _label.Owner.Revision;
        Assert.Equal("1 234.00p", _label.Text);
        Assert.Equal("1 234.00p", _label.Chars.ToString());

        _label.Text = "1 234.00p";
        _label.SetText("1 234.00p".AsSpan());
        Assert.Equal(version, _label.TextVersion);
        Assert.Equal(revision, _label.Owner.Revision);

        _label.SetText("12.00p");
        Assert.Equal("12.00p", _label.Text);
        // A long text followed by a short one shows that no characters of the longer one remain.
        _label.Text = "a much longer text than any before it";
        _label.SetText("5p");
        Assert.Equal("5p", _label.Text);
        // Three writes since the stamp was read differed from the text before them; the two equal
        // ones must not count.
        Assert.Equal(version + 3, _label.TextVersion);
        Assert.True(_label.Owner.Revision > revision);
    }

    [Fact]
    public void A_copy_keeps_its_own_characters()
    {
        _label.SetText("100.00p");
        var copy = _label.Owner.Clone(_root).Get<Label>();
        // Both directions are tried, since characters shared between the two labels would let
        // either write show up in the other.
        _label.SetText("999.00p");
        Assert.Equal("100.00p", copy.Text);
        copy.SetText("1.00p");
        Assert.Equal("999.00p", _label.Text);
    }
}
