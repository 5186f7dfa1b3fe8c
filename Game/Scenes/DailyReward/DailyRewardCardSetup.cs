/*
 * Builds the day cards under a given panel and returns their controllers in the order of the days.
 * BuildCards works out place and size from the index alone, and Card assembles the glow,
 * background, day label, reward view and tags before adding the view and its controller. The
 * reward's type decides the middle part: a MultipleRewardData gets a Bundle of Single or Row
 * parts, anything else, null included, gets one Single. Reward pictures and names stay empty here;
 * only their places are built.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The daily reward popup's cards, one per day of the data, three to a row; a day alone in the last
/// row spans it. A bundle's card holds one small reward view per part, so each part flies from its own icon.
/// </summary>
public static class DailyRewardCardSetup
{
    public const int PerRow = 3;
    /// <summary>
    /// Bundle also compares against this width to tell a wide card from a normal one, so a change
    /// here moves that limit too.
    /// </summary>
    public static readonly Vector2 CardSize = new(280, 330);
    public const float Gap = 20f;
    public static readonly Color GlowColor = Color.FromHex("#FFE27A").WithAlpha(0.85f);
    public static readonly Color TomorrowColor = Color.FromHex("#4C8DF6");

    public static List<DailyRewardItemController> BuildCards(Transform panel, DailyRewardData data, float top)
    {
        var cards = new List<DailyRewardItemController>();
        var days = data.listDayRewardData;
        // Three cards and two gaps: 3 × 280 + 2 × 20 = 880.
        float rowWidth = PerRow * CardSize.X + (PerRow - 1) * Gap;
        for (int i = 0; i < days.Count; i++)
        {
            int row = i / PerRow, column = i % PerRow;
            // With 7 days, index 6 is in column 0 and last, so that card is 880 wide; with 8 days
            // no card is. If the data has a single day in total, its card keeps the normal size.
            bool alone = column == 0 && i == days.Count - 1 && days.Count > 1;
            var size = alone ? new Vector2(rowWidth, CardSize.Y) : CardSize;
            // Gives the card's centre, measured from the middle of the panel: -440 + 140 = -300
            // for the first column, then 0 and 300. A card that spans the row is simply centred.
            float x = alone ? 0 : -rowWidth / 2 + CardSize.X / 2 + column * (CardSize.X + Gap);
            // Down is negative from the panel's top edge, and top is the free space above the
            // first row. With a top of 200 the rows are centred at -365, -715 and so on, 350
            // apart.
            float y = -top - CardSize.Y / 2 - row * (CardSize.Y + Gap);
            cards.Add(Card(panel, $"Day {i + 1}", new Vector2(x, y), size, days[i].rewardData));
        }
        return cards;
    }

    private static DailyRewardItemController Card(Transform panel, string name, Vector2 at, Vector2 size, RewardData? reward)
    {
        var go = UiKit.Rect(name, panel, new Vector2(0.5f, 1), at, size, new Vector2(0.5f, 0.5f));
        var cg = go.AddComponent<CanvasGroup>();
        // Made before the background so that it lies behind it. It is 36 larger in each direction,
        // which leaves a rim of 18 showing on every side.
        var glow = UiKit.Rect("Glow", go.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, size + new Vector2(36, 36), new Vector2(0.5f, 0.5f));
        UiKit.Panel(glow, GlowColor, radius: 46f, edge: false).RaycastTarget = false;
        var bgGo = GameObject.CreateUI("Bg", go.Transform);
        bgGo.RectTransform!.Stretch();
        var bg = UiKit.Panel(bgGo, Color.White, radius: 32f);

        var dayGo = UiKit.Rect("Day", go.Transform, new Vector2(0.5f, 1), new Vector2(0, -22), new Vector2(size.X - 30, 60), new Vector2(0.5f, 1));
        var dayText = UiKit.Label(dayGo, "daily-reward.day", 44f, UiKit.TextDark);
        var dayLabel = dayGo.AddComponent<LocalizedLabel>(l => { l.target = dayText; l.text = new LocalizedString("daily-reward.day"); });

        // The number of part views is fixed here from the bundle's reward count, so a bundle that
        // grows later would need a new card.
        var rewardView = reward is MultipleRewardData bundle ? Bundle(go.Transform, bundle.rewards.Count, size.X) : Single(go.Transform, "Reward", new Vector2(0, -20), 130f, 38f, 240f);

        // The claimed stamp lies across the picture; the tomorrow tag sits on the card's top edge.
        var right = Tag(go.Transform, "Right", new Vector2(0.5f, 0.5f), new Vector2(0, 10), "daily-reward.claimed", UiKit.Positive);
        var tomorrow = Tag(go.Transform, "Tomorrow", new Vector2(0.5f, 1), Vector2.Zero, "daily-reward.tomorrow", TomorrowColor);

        SystemViewKit.Press(go);
        // The whole card is the button, with the background as its target. The glow, the tags and
        // the reward images switch RaycastTarget off so that they do not take the click.
        var click = go.AddComponent<Button>(b => b.TargetGraphic = bg);
        var view = go.AddComponent<DailyRewardItemView>(v =>
        {
            v.localizeStringEventDay = dayLabel;
            v.rewardView = rewardView;
            v.imageBg = bg;
            v.goRight = right;
            v.cg = cg;
            v.goGlow = glow;
            v.goTomorrow = tomorrow;
        });
        click.OnClick.AddListener(view.OnClaim);
        // The glow and both tags start hidden; the view has their references and can show them
        // once the day's state is known.
        glow.SetActive(false);
        right.SetActive(false);
        tomorrow.SetActive(false);
        return go.AddComponent<DailyRewardItemController>(c => c.view = view);
    }

    /// <summary>A picture above its name, centred at <paramref name="at"/> from the card's centre.</summary>
    private static RewardView Single(Transform parent, string name, Vector2 at, float imageSize, float fontSize, float width)
    {
        // The extra 90 is room for the name. With an image of 130 and a font of 38 the height is
        // 220, the text takes 38 × 2.2 = 83.6 at the bottom, and 6.4 remain between them.
        var go = UiKit.Rect(name, parent, new Vector2(0.5f, 0.5f), at, new Vector2(width, imageSize + 90), new Vector2(0.5f, 0.5f));
        var view = go.AddComponent<RewardView>();
        var imageGo = UiKit.Rect("Image", go.Transform, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(imageSize, imageSize), new Vector2(0.5f, 1));
        view.image = imageGo.AddComponent<Image>(i => i.RaycastTarget = false);
        var textGo = UiKit.Rect("Text", go.Transform, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(width, fontSize * 2.2f), new Vector2(0.5f, 0));
        view.text = UiKit.Label(textGo, "", fontSize, UiKit.TextDark);
        view.text.Wrap = true;
        return view;
    }

    /// <summary>
    /// The parts as reward views of their own: side by side on a wide card, one row each (picture
    /// left of its name) on a narrow one, where long names would not fit under small pictures.
    /// </summary>
    private static MultipleRewardView Bundle(Transform parent, int parts, float width)
    {
        var go = UiKit.Rect("Reward", parent, new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(width - 20, 220), new Vector2(0.5f, 0.5f));
        var bundle = go.AddComponent<MultipleRewardView>();
        bool wide = width > CardSize.X;
        // Rows share a height of 220 but are at most 100 high: two parts give 100 each, three
        // about 73.3. An empty bundle divides by 1, skips the loop and returns a view without
        // parts.
        float rowHeight = Math.Min(100f, 220f / Math.Max(1, parts));
        for (int i = 0; i < parts; i++)
        {
            string name = $"Part {i + 1}";
            // Parts are spread evenly around the centre: three stand at -240, 0 and 240, two at
            // -120 and 120, each 232 wide so that 8 stay free between them. In the narrow layout
            // below, the index is subtracted instead, so the first part gets the highest row.
            if (wide) bundle.listRewardView.Add(Single(go.Transform, name, new Vector2((i - (parts - 1) / 2f) * 240f, 0), 110f, 30f, 232f));
            else bundle.listRewardView.Add(Row(go.Transform, name, (((parts - 1) / 2f) - i) * rowHeight, rowHeight, width - 20));
        }
        return bundle;
    }

    private static RewardView Row(Transform parent, string name, float y, float height, float width)
    {
        var go = UiKit.Rect(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0, y), new Vector2(width, height), new Vector2(0.5f, 0.5f));
        var view = go.AddComponent<RewardView>();
        // In a row 100 high and 260 wide the picture is 80, from 8 to 88. The text starts at 96
        // and is 160 wide, ending 4 before the row's edge.
        float imageSize = height * 0.8f;
        var imageGo = UiKit.Rect("Image", go.Transform, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(imageSize, imageSize), new Vector2(0, 0.5f));
        view.image = imageGo.AddComponent<Image>(i => i.RaycastTarget = false);
        var textGo = UiKit.Rect("Text", go.Transform, new Vector2(0, 0.5f), new Vector2(imageSize + 16, 0), new Vector2(width - imageSize - 20, height), new Vector2(0, 0.5f));
        // One line that shrinks to fit: a long compound name is never broken inside a word.
        view.text = UiKit.Label(textGo, "", 30f, UiKit.TextDark, TextAlignment.Left);
        view.text.Wrap = false;
        return view;
    }

    private static GameObject Tag(Transform card, string name, Vector2 anchor, Vector2 at, string key, Color color)
    {
        // The pivot stays in the tag's middle whatever the anchor is. Anchored to the card's top
        // edge at offset zero, a tag therefore stands 28 above the edge and 28 below it.
        var go = UiKit.Rect(name, card, anchor, at, new Vector2(220, 56), new Vector2(0.5f, 0.5f));
        UiKit.Panel(go, color, radius: 28f, edge: false).RaycastTarget = false;
        SystemViewKit.Localized(UiKit.ChildLabel(go.Transform, key, 36f, inset: 4f), key);
        return go;
    }
}
