namespace TowerDefense.Content;

/// <summary>Draws the perk tree: a strip for each branch, a card for each perk, and lines to the perks that it opens.</summary>
internal static class PerkChart
{
    private const float BranchGap = 4;

    // Canvas units at the right of the window that its scroll bar takes.
    private const float ScrollRoom = 14;
    private const float RowHeight = 128;
    private const float TopRoom = 16;
    private const float TitleHeight = 34;

    // Canvas units below the last row.
    private const float FootRoom = 10;

    // The closest and the widest that rows may stand, so that the window ends between two rows rather than across a card.
    private const float TightestRows = 112;
    private const float WidestRows = 150;

    private static readonly Vector2 Card = new(88, 100);

    /// <param name="width">The area's width in canvas units.</param>
    public static List<UIPerkItem> Build(SceneObject area, float width)
    {
        var scroll = area.Scroll("Window").Inset(0, 0, 0, TitleHeight + 4);
        var content = scroll.Content;
        var rows = PerkTree.Branches.Max(branch => branch.Nodes.Max(node => node.Row)) + 1;
        content.Size = content.Size with { Y = HeightOf(rows, RowHeight) };
        var layout = scroll.Owner.Add(new PerkRows { Content = content, Rows = rows });

        // Every branch has a strip of one width, and one that is a single perk wide keeps its perks in the middle of it.
        var branches = PerkTree.Branches;
        var stripWidth = (width - ScrollRoom - (branches.Count - 1) * BranchGap) / branches.Count;
        var lane = stripWidth / branches.Max(branch => branch.Lanes);
        var items = new List<UIPerkItem>();
        var left = 0f;
        foreach (var branch in branches)
        {
            area.Picture(Skins.Plate, branch.Color.Faded(0.22f), branch.Name).At(Anchor.TopLeft, left, 0, stripWidth, TitleHeight).Owner
                .Heading(branch.Name, 18, Color.Blend(branch.Color, Color.White, 0.3f));
            var strip = content.Owner.Picture(Skins.Plate, Color.Blend(Palette.Ink, branch.Color, 0.07f).Faded(0.6f), branch.Name).At(Anchor.TopLeft, left, 0, stripWidth, content.Size.Y);
            layout.Strips.Add(strip.Owner.Rect);
            var first = (stripWidth - branch.Lanes * lane) / 2;
            items.AddRange(branch.Nodes.Select(node => new UIPerkItem { perkID = node.ID, rootObj = AddCard(strip.Owner, branch, node, first, lane, layout) }));
            left += stripWidth + BranchGap;
        }

        return items;
    }

    private static float HeightOf(int rows, float pitch) => TopRoom + (rows - 1) * pitch + Card.Y + FootRoom;

    /// <summary>
    /// How far apart the rows stand in a window of <paramref name="window"/> canvas units: all rows where they fit, else as many
    /// whole rows as fit, with the window's foot halfway between the last of them and the next.
    /// </summary>
    private static float PitchFor(float window, int rows)
    {
        if (HeightOf(rows, TightestRows) <= window)
        {
            return Math.Min(RowHeight, (window - TopRoom - Card.Y - FootRoom) / (rows - 1));
        }

        var room = window - TopRoom - Card.Y / 2;
        return Enumerable.Range(1, rows).Select(whole => room / (whole - 0.5f))
            .Where(pitch => pitch is >= TightestRows and <= WidestRows).DefaultIfEmpty(RowHeight).MinBy(pitch => MathF.Abs(pitch - RowHeight));
    }

    private static Vector2 PlaceOf(PerkNode node, float first, float lane) => new(first + (lane - Card.X) / 2 + node.Lane * lane, -TopRoom - node.Row * RowHeight);

    private static SceneObject AddCard(SceneObject strip, PerkBranch branch, PerkNode node, float first, float lane, PerkRows layout)
    {
        var place = PlaceOf(node, first, lane);
        var card = strip.BareButton(node.Name).At(Anchor.TopLeft, place.X, place.Y, Card.X, Card.Y).Owner;
        card.Icon(PowerIcons.Of(node.Emblem, branch.Color)).At(Anchor.Top, 0, -6, 48, 48);
        var locked = card.Picture(Skins.Plate, Palette.Ink.Faded(0.52f), "UnavailableHighlight").Owner;

        // Over the shade of a locked perk, so that its name reads as well as any.
        var name = card.Label(node.Name, 16).At(Anchor.Bottom, 0, 5, Card.X - 4, 40);
        (name.Typeface, name.LineSpacing) = (Typefaces.Bold, 1);

        locked.Picture(Skins.Disc, Palette.Ink, "Lock").At(Anchor.TopLeft, -3, 5, 22, 22).Owner.Icon(Icons.Lock, Palette.MutedText).Inset(4);
        var price = card.Picture(Skins.Plate, Palette.Ink, "Price").At(Anchor.TopRight, 3, 6, 36, 22).Owner;
        price.Icon(Icons.Crystal).At(Anchor.Left, 3, 0, 16, 16);
        price.Heading(node.Crystals.Text(), 15, Palette.Crystal).Inset(18, 0, 4, 0);

        var owned = card.Picture(Skins.Halo, branch.Color, "PurchasedHighlight").Owner;
        owned.Picture(Skins.Plate, branch.Color, "Tick").At(Anchor.TopRight, 3, 6, 36, 22).Owner.Icon(Icons.Check, Palette.Ink).Inset(3);
        card.Picture(Skins.Halo, Color.White, "SelectHighlight").Inset(-1).Transform.MakeFirstChild();

        var background = card.Box("ConnectorBG").Sized(Card.X, Card.Y);
        var lit = card.Box("Connector").Sized(Card.X, Card.Y);
        void Relay(float pitch)
        {
            AddLines(background, branch, node, lane, Color.Blend(Palette.Raised, branch.Color, 0.15f), thickness: 3, pitch);
            AddLines(lit, branch, node, lane, branch.Color, thickness: 4, pitch);
        }

        Relay(RowHeight);
        layout.Cards.Add((card.Rect, node.Row, background.Rect, Relay));
        return card;
    }

    // Down from the card, across halfway between the rows, and down into each perk that follows it.
    private static void AddLines(SceneObject holder, PerkBranch branch, PerkNode node, float lane, Color color, float thickness, float pitch)
    {
        foreach (var old in holder.Transform.Children.Where(line => line.Owner.Name == "Line").ToList())
        {
            old.Owner.Destroy();
        }

        var half = (pitch - Card.Y) / 2;
        foreach (var next in branch.Nodes.Where(next => next.After.Contains(node.ID)))
        {
            var across = (next.Lane - node.Lane) * lane;
            Line(new(0, 0), new(0, -half));
            Line(new(0, -half), new(across, -half));
            Line(new(across, -half), new(across, -2 * half));
        }

        void Line(Vector2 from, Vector2 to) => holder.Picture(null, color, "Line").Owner.Rect
            .Anchor(Anchor.Bottom, Anchor.Bottom, Anchor.Centre, (from + to) / 2, Vector2.Abs(to - from) + new Vector2(thickness));
    }

    /// <summary>Stands the rows as far apart as the window's height asks, whenever that changes.</summary>
    private sealed class PerkRows : Component
    {
        [NotCopied]
        private float pitch = RowHeight;

        public WidgetRect Content { get; init; } = null!;

        public int Rows { get; init; }

        public List<WidgetRect> Strips { get; } = [];

        /// <summary>Each card, its row, its lines, which the menu moves out of the card, and what lays them out anew.</summary>
        public List<(WidgetRect Card, int Row, WidgetRect Lines, Action<float> Relay)> Cards { get; } = [];

        protected override void OnAfterFrame()
        {
            var wanted = PitchFor(Owner.Rect.Size.Y, Rows);
            if (MathF.Abs(wanted - pitch) < 0.01f)
            {
                return;
            }

            pitch = wanted;
            Content.Size = Content.Size with { Y = HeightOf(Rows, pitch) };
            Strips.ForEach(strip => strip.Size = strip.Size with { Y = Content.Size.Y });
            foreach (var (card, row, lines, relay) in Cards)
            {
                card.Offset = card.Offset with { Y = -TopRoom - row * pitch };

                // Lines that the menu has moved into the strip stand wherever the strip's new height put them: back behind the card.
                lines.Position += new Vector3(card.ScreenArea.Centre - lines.ScreenArea.Centre, 0);
                relay(pitch);
            }
        }
    }
}
