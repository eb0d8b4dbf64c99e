/*
 * Checks the widgets through the whole path from input or layout to what is clicked or drawn. Each
 * test builds its widgets under one canvas and lets the Host step frames, so that layout and
 * queued input take effect. Clicks are then read from the Diary, where the Button helper writes
 * names, and pictures from the pieces that Draw collects in an Easel. Expected positions count
 * from the lower left of a screen of 1280 by 720, unless a test sets another size.
 */
namespace TowerDefense.Tests;

public sealed class WidgetTests : EngineTest
{
    private readonly SceneObject canvas;

    public WidgetTests() => canvas = Canvas.Create("canvas", new CanvasScaler());

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, so the design fits both ways:
    /// 1024 by 768 gives 0.8 and 1.07, hence 0.8, and 2560 by 1080 gives 2 and 1.5, hence 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void Anchored_widgets_follow_the_screen_and_the_design_size_always_fits(float width, float height, float scale)
    {
        var panel = canvas.AddChild("panel").Rect.Fill();
        var corner = panel.Owner.AddChild("corner").Rect.Pin(Vector2.One, new Vector2(-10), new Vector2(100, 50));

        Host.Device.ScreenSize = new Vector2(width, height);
        Host.Step();

        AssertNear(Vector3.Zero, panel.LocalPosition);
        // The corner's far edge lies 10 from the upper right of the screen, so its near edge lies
        // 10 + 100 and 10 + 50 away, times the scale. At 1024 by 768 that is (936, 720).
        AssertNear(new Vector3(width - 110 * scale, height - 60 * scale, 0), new Vector3(corner.ScreenArea.Min, 0));
    }

    [Fact]
    public void A_press_and_release_within_one_frame_click_where_they_happened()
    {
        var button = Button(canvas, "button");

        Input.Post(new InputEvent.MouseMoved(button.Rect.ScreenArea.Centre, default));
        Input.Post(new InputEvent.ButtonChanged(MouseButton.Left, true, button.Rect.ScreenArea.Centre));
        Input.Post(new InputEvent.ButtonChanged(MouseButton.Left, false, button.Rect.ScreenArea.Centre));
        // The mouse ends the frame far from the button, so a click judged by the last position,
        // and not by that of the press and release, would be lost.
        Input.Post(new InputEvent.MouseMoved(Vector2.Zero, default));
        Host.Step(3);

        Assert.Equal("button", ReadDiary());
    }

    [Fact]
    public void A_finger_clicks_once_presses_the_left_button_and_takes_the_lowest_free_id()
    {
        var centre = Button(canvas, "button").Rect.ScreenArea.Centre;

        Host.Finger(TouchPhase.Began, centre, finger: 77);
        Assert.True(Input.WentDown(MouseButton.Left) && Input.MousePosition == centre);
        Host.Finger(TouchPhase.Began, Vector2.Zero, finger: 5);
        Host.Finger(TouchPhase.Ended, centre, finger: 77);
        // The lifted finger 77 held id 0 and still counts as over the button in the frame in which
        // it ends. Finger 5 has id 1 and lies in the empty corner.
        Assert.Equal((true, false, false), (Pointers.IsOverWidget(0), Pointers.IsOverWidget(1), Pointers.IsOverWidget(Pointers.Mouse)));
        Host.Finger(TouchPhase.Began, centre, finger: 9);
        // Finger 9 gets id 0, freed by finger 77, while the list keeps the order in which the
        // touches began.
        Assert.Equal([1, 0], Input.Touches.Select(touch => touch.FingerId));
        // A cancelled touch must not click, so the diary holds the one click of finger 77.
        Host.Finger(TouchPhase.Cancelled, centre, finger: 9);

        Assert.Equal("button", ReadDiary());
    }

    [Fact]
    public void Losing_focus_lets_go_of_everything()
    {
        Host.Hold(Key.D);
        // The finger also presses the left button, so losing focus has a key, a button and a touch
        // to let go of.
        Host.Finger(TouchPhase.Began, Vector2.One);
        Assert.Equal(1, Input.Axis("Horizontal"));

        Input.Post(new InputEvent.FocusLost());
        Host.Step(2);

        Assert.Equal((0, false, 0), (Input.Axis("Horizontal"), Input.IsHeld(MouseButton.Left), Input.Touches.Count));
    }

    /// <summary>
    /// A group that blocks but does not answer swallows the click, so nothing is written. One that
    /// does not block, or is wholly faded, lets it through to the button behind.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, "front")]
    [InlineData(1, false, true, "")]
    [InlineData(1, true, false, "back")]
    [InlineData(0, true, true, "back")]
    public void A_group_decides_whether_its_buttons_answer_and_whether_they_cover_others(float alpha, bool interactable, bool blocks, string clicked)
    {
        var back = Button(canvas, "back");
        var group = canvas.AddChild("group");
        group.Add(new WidgetGroup { Alpha = alpha, Interactable = interactable, BlocksPointer = blocks });
        Button(group, "front");

        // Both buttons lie in the middle of the canvas with "front" on top, so a click aimed at
        // "back" meets "front" first.
        Host.Click(back);

        Assert.Equal(clicked, ReadDiary());
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_to_its_end_without_clicking_and_what_is_clipped_cannot_be_pressed()
    {
        var view = canvas.AddChild("view");
        var content = view.AddChild("content");
        view.Rect.Size = new Vector2(100, 200);
        view.Add<Clipper>();
        view.Add(new ScrollView { Content = content.Rect.Pin(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(100)) });
        content.Add(new RowLayout { Vertical = true, FitsChildren = true });
        SceneObject[] rows = [Button(content, "first"), Button(content, "second"), Button(content, "third")];
        // The layout has to run once before the rows' places on the screen can be used as targets.
        Host.Step();

        // The third row lies below the view's lower edge and is clipped, so a click there must hit
        // nothing.
        Host.Click(rows[2]);
        Host.Swipe(frames: 10, (rows[1].Rect.ScreenArea.Centre, new Vector2(640, 700)));
        Assert.Empty(Diary);
        // Three rows make 300 in a view of 200, which leaves 100 to scroll. The swipe goes much
        // further and has to stop there.
        Assert.Equal(100, content.Rect.Offset.Y);

        Host.Tap(rows[2]);
        Assert.Equal("third", ReadDiary());
    }

    /// <summary>
    /// The first cell's centre is half a cell in from the upper left corner at (-50, 50), which
    /// gives (-30, 30). The next are 40 + 10 further on; a third column would not fit, so the third
    /// visible cell starts a row at 30 - 50 = -20. The hidden cell leaves no gap.
    /// </summary>
    [Fact]
    public void A_grid_fills_rows_from_the_upper_left_and_skips_hidden_children()
    {
        var grid = canvas.AddChild("grid");
        grid.Add(new GridLayout { CellSize = new Vector2(40), Spacing = new Vector2(10), Alignment = Vector2.UnitY });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddChild("cell")).ToList();
        cells[1].Active = false;

        Host.Step();

        Assert.Equal([new(-30, 30), new(20, 30), new(-30, -20)], cells.Where(cell => cell.Active).Select(cell => cell.Transform.LocalPosition.XY));
    }

    [Fact]
    public void A_slider_follows_a_drag_to_its_end_and_reports_only_the_players_changes()
    {
        var track = canvas.AddChild("track");
        track.Add(new Image { CatchesPointer = true });
        var slider = track.Add(new Slider { Max = 360 });
        slider.Moved += () => Diary.Add(slider.Value.Text());
        // Set after the handler was added, so a slider that reported changes made by code would
        // put 90 in the diary.
        slider.Value = 90;

        // Pressing the middle of the track gives half of 360, and the drag ends far beyond the
        // track, where the value is held at 360.
        Host.Swipe(frames: 1, (track.Rect.ScreenArea.Centre, new Vector2(1200, 0)));

        Assert.Equal("180, 360", ReadDiary());
    }

    /// <summary>
    /// A character is 5 wide at size 10. The first line is 10 high and each further one adds 12.5,
    /// so the three lines of the third row make 35; its closing line break adds none. Sixteen
    /// letters need 80: a room of 70 is met by shrinking to 0.875, but 30 would take 0.375, which
    /// is too small to be allowed. Measure gives the size before shrinking.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb", 100, 45, 10, true)]
    [InlineData("aaaa bbbb", 30, 20, 22.5f, true)]
    [InlineData("aa\n\nb\n", 100, 10, 35, true)]
    [InlineData("aaaaaaaaaaaaaaaa", 70, 80, 10, true)]
    [InlineData("aaaaaaaaaaaaaaaa", 30, 80, 10, false)]
    public void A_label_breaks_between_words_and_shrinks_only_so_far(string text, float room, float width, float height, bool fits)
    {
        var label = canvas.AddChild("label").Add(new Label { Text = text, FontSize = 10, Typeface = new HalfEmWide() });
        label.Owner.Rect.Size = new Vector2(room, 100);

        Assert.Equal(new Vector2(width, height), label.Measure(room));
        Assert.Equal(fits, label.Fits);
    }

    [Theory]
    [InlineData(false, 25, 100)]
    [InlineData(true, 100, 25)]
    public void A_filled_image_shows_a_share_of_its_sprite_without_squeezing_it(bool upward, float width, float height)
    {
        canvas.AddChild("gauge").Add(new Image { Fill = 0.25f, FillsUpward = upward }).Owner.Rect.Size = new Vector2(100);

        var drawn = Assert.Single(Draw());

        Assert.Equal((new Vector2(590, 310), new Vector2(width, height)), (drawn.Area.Min, drawn.Area.Size));
        // The part of the sprite is cut by the same share as the area, (0.25, 1) or (1, 0.25), so
        // the picture is cropped and keeps its proportions.
        Assert.Equal(new Rect(Vector2.Zero, new Vector2(width, height) / 100), drawn.Part);
    }

    /// <summary>
    /// A border of 16 at density 2 is 8 on the screen. At a height of 10 two corners would need 16,
    /// so they shrink to 5 and the middle row vanishes, which leaves 3 by 2 pieces.
    /// </summary>
    [Theory]
    [InlineData(100, 9, 8)]
    [InlineData(10, 6, 5)]
    public void A_sliced_image_keeps_its_corners_and_shrinks_them_only_when_they_would_meet(float height, int pieces, float corner)
    {
        var frame = new Sprite("frame", 64, 64, () => []) { Border = 16, Density = 2 };
        canvas.AddChild("panel").Add(new Image { Sprite = frame }).Owner.Rect.Size = new Vector2(300, height);

        var drawn = Draw();

        // Areas that add up to the whole panel guard against gaps and overlaps between the pieces.
        Assert.Equal((pieces, 300 * height), (drawn.Count, drawn.Sum(piece => piece.Area.Size.X * piece.Area.Size.Y)));
        // The corner takes 16 / 64 = 0.25 of the sprite in both rows, so when it shrinks it is
        // scaled and not cropped.
        Assert.Equal((new Vector2(corner), new Vector2(0.25f)), (drawn[0].Area.Size, drawn[0].Part.Size));
    }

    [Fact]
    public void Groups_multiply_their_opacity_and_what_lies_outside_a_clipper_is_not_drawn()
    {
        var view = canvas.AddChild("view").Add(new WidgetGroup { Alpha = 0.5f }).Owner.Add<Clipper>().Owner;
        view.Rect.Size = new Vector2(100);
        view.AddChild("inside").Add(new WidgetGroup { Alpha = 0.5f }).Owner.Add<Image>().Owner.Rect.Size = new Vector2(200);
        view.AddChild("outside").Add<Image>().Owner.Rect.Offset = new Vector2(300, 0);

        var drawn = Assert.Single(Draw());

        // The two groups give 0.5 * 0.5 = 0.25. The image is larger than the view, so its clip has
        // to be the view's area and not its own.
        Assert.Equal((0.25f, view.Rect.ScreenArea), (drawn.Color.A, drawn.Clip));
    }

    [Fact]
    public void A_faded_panel_is_drawn_only_when_what_it_shows_is_to_be_made_ahead()
    {
        var panel = canvas.AddChild("panel").Add(new WidgetGroup { Alpha = 0 }).Owner;
        panel.AddChild("icon").Add<Image>();

        Assert.Empty(Draw());
        // The piece is handed over with an opacity of 0, so a sink can prepare what it needs while
        // nothing shows.
        Assert.Equal(0, Assert.Single(Draw(fadedToo: true)).Color.A);
    }

    private SceneObject Button(SceneObject parent, string name)
    {
        var button = parent.AddChild(name);
        button.Add(new Image { CatchesPointer = true });
        button.Add<Button>().Clicked += () => Diary.Add(name);
        return button;
    }

    /// <summary>
    /// The step brings the layout up to date and BeginPicture readies the drawn positions, so both
    /// have to come before DrawAll.
    /// </summary>
    private List<Piece> Draw(bool fadedToo = false)
    {
        var sink = new Easel();
        Host.Step();
        Stage.BeginPicture();
        Canvas.DrawAll(sink, fadedToo);
        return sink.Pieces;
    }

    private sealed record Piece(Rect Area, Rect Part, Color Color, Rect Clip);

    private sealed class Easel : IWidgetSink
    {
        public List<Piece> Pieces { get; } = [];

        /// <summary>
        /// Two opposite corners are enough to describe the quad as long as it is not turned, which
        /// holds for the widgets drawn here.
        /// </summary>
        public void DrawSprite(in Quad quad, Sprite? sprite, Rect part, Color color, Rect clip) =>
            Pieces.Add(new Piece(new Rect(quad.Corner, quad.Corner + quad.Across + quad.Upward), part, color, clip));

        /// <summary>
        /// The tests that draw use images alone, so a character arriving here would be a mistake
        /// and fails the test.
        /// </summary>
        public void DrawCharacter(Typeface typeface, char character, float emPixels, Vector2 origin, Color color, Rect clip) => throw new NotSupportedException();
    }

    /// <summary>
    /// Equal widths make the size of a text easy to work out by hand. Measuring needs no glyphs, so
    /// Paint throws.
    /// </summary>
    private sealed class HalfEmWide() : Typeface("test")
    {
        public override float CapHeight => 0.7f;

        public override float Advance(char character) => 0.5f;

        public override Glyph Paint(char character, float emPixels, float shift) => throw new NotSupportedException();
    }
}
