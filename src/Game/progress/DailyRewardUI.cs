using Game.Decor;
using Platform;

namespace Game.Progress;

/// <summary>One day's cell of the reward calendar.</summary>
public sealed class DailyRewardUI : MonoBehaviour
{
    public static readonly Color TodayColor = new(1f, 0.85f, 0.1f);

    public Text? Heading, Name, Ammount;
    public Image? Icon;
    public GameObject? Claimed;

    /// <summary>Drawn marks of the reward kinds, indexed by <see cref="RewardType"/>; the day's kind is shown (unless the day has its own icon), the others hidden.</summary>
    public GameObject?[] KindMarks = [];

    public void Show(string heading, string name, string amount, RewardType kind, Sprite? icon)
    {
        if (Heading != null) Heading.text = heading;
        if (Name != null) Name.text = name;
        if (Ammount != null) Ammount.text = amount;
        // The day's own picture, where it has one, stands in for the mark of its kind.
        if (Icon != null && icon != null)
        {
            Icon.sprite = icon;
            Icon.color = Color.white;
        }
        for (int i = 0; i < KindMarks.Length; i++) KindMarks[i]?.SetActive(icon == null && i == (int)kind);
    }

    /// <summary>Highlights the cell as the one to claim today and moves <paramref name="glow"/> onto it.</summary>
    public void MarkAsClaim(GameObject? glow)
    {
        if (Heading != null)
        {
            Heading.color = TodayColor;
            Heading.text = "Today";
        }
        if (glow != null)
        {
            glow.SetActive(true);
            glow.transform.SetParent(transform, false);
            glow.transform.localPosition = Vector3.Zero;
            if (glow.transform is RectTransform rt) rt.anchoredPosition = Vector2.Zero;
            glow.transform.SetAsFirstSibling();
        }
        Pulse(Icon);
        Pulse(Name);
        Pulse(Ammount);
    }

    private static void Pulse(Component? part)
    {
        if (part != null && part.gameObject.GetComponent<ScaleUpDown>() == null) part.gameObject.AddComponent<ScaleUpDown>();
    }
}
