/*
 * Checks the damage rectangle that SceneLayout.Update leaves after a change, when an opaque card
 * in a later layer covers part of the scene. The constructor builds a sheet in the first layer and
 * a room over y 810 to 960 in the second, then runs one Update to take in the new scene. A test
 * then changes something, calls Update again and reads its result and Damage.
 */
using Podyom.Engine;

namespace Podyom.Desktop.Tests;

/// <summary>
/// What changes under an opaque card of a later layer (the advert room at the foot, the bars beside the screens) is
/// not damaged there; everything that can be seen still is.
/// </summary>
public sealed class HiddenDamageTests
{
    private readonly SceneObject _root = new("Canvas");
    private readonly SceneLayout _layout = new(new PointerState(), new BoxArea(), 540, 960);
    private readonly SceneObject _sheet;
    private readonly SceneObject _room;
    private readonly Label _roomText;

    public HiddenDamageTests()
    {
        _root.Rect.Set(0, 0, 540, 960);
        var screen = _root.AddChild("Screen");
        screen.Rect.Set(0, 0, 540, 960);
        _sheet = screen.AddChild("Sheet");
        _sheet.Rect.Set(40, 600, 460, 300);
        _sheet.Add<Image>();
        var frame = _root.AddChild("Frame");
        frame.Rect.Set(0, 0, 540, 960);
        _room = frame.AddChild("Room");
        _room.Rect.Set(0, 810, 540, 150);
        _room.Add<Image>().Color = new Rgba(0.2f, 0.2f, 0.2f, 1);
        var text = _room.AddChild("Text");
        text.Rect.Set(20, 40, 500, 60);
        _roomText = text.Add<Label>();
        // Everything is new in this pass; without it, the first Update of a test would report the
        // whole scene as well.
        Assert.True(Update());
    }

    [Fact]
    public void A_sheet_sliding_under_the_room_damages_only_what_shows_above_it()
    {
        _sheet.Rect.Y = 640;
        Assert.True(Update());
        // The sheet's old and new places together span y 600 to 940; the room cuts that at 810,
        // leaving 210.
        Assert.Equal(new RectBox(40, 600, 460, 210), _layout.Damage);
    }

    [Fact]
    public void What_changes_wholly_under_the_room_draws_nothing()
    {
        _sheet.Rect.Set(40, 850, 460, 100);
        // This pass takes the damage of the place the sheet left, so the next one measures just
        // the move from 850 to 860, below the room's top at 810.
        Update();
        _sheet.Rect.Y = 860;
        Assert.False(Update());
        Assert.True(Boxes.IsEmpty(_layout.Damage));
    }

    [Fact]
    public void The_room_s_own_layer_is_not_hidden_by_it()
    {
        _roomText.Text = "Реклама";
        Assert.True(Update());
        Assert.Equal(new RectBox(20, 850, 500, 60), _layout.Damage);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("moved")]
    [InlineData("faded")]
    public void A_room_that_changes_in_the_same_frame_lets_the_change_under_it_be_drawn(string how)
    {
        _sheet.Rect.Y = 640;
        switch (how)
        {
            case "hidden": _room.SetActive(false); break;
            case "moved": _room.Rect.Y = 900; break;
            case "faded": _room.Alpha = 0.5f; break;
        }
        Assert.True(Update());
        // The room hides nothing in the frame it changes, so its own box joins the sheet's: y 600
        // to 960 at full width. The moved room would reach 1050, but the damage ends at the view's
        // edge.
        Assert.Equal(new RectBox(0, 600, 540, 360), _layout.Damage);
    }

    [Fact]
    public void A_room_that_lets_the_screen_show_hides_nothing()
    {
        _room.Get<Image>().Color = new Rgba(0.2f, 0.2f, 0.2f, 0.9f);
        // Takes in the damage of the colour change first, so that the sheet's move is measured
        // alone: 600 to 940, uncut.
        Update();
        _sheet.Rect.Y = 640;
        Assert.True(Update());
        Assert.Equal(new RectBox(40, 600, 460, 340), _layout.Damage);
    }

    private bool Update() => _layout.Update(_root, 1, 540, 960);
}
