/*
 * Turns the settings XML into one DOLVGameplaySettings object, starting from that class's own
 * defaults and overwriting them value by value. Load guards the file access and parsing, then
 * hands the root element to Read, which does the mapping. Products are read first because daily
 * reward days and gift tiers refer to them by position and are checked against their count. Every
 * value goes through the small typed readers at the end, which tell an absent entry from an
 * unreadable one.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Game.Shell;
using Platform;

namespace Game.Progress;

/// <summary>
/// Reads the gameplay settings file under the caps every settings file has (size, depth, no DTD). Anything
/// missing keeps its built-in default; a file that can't be read at all gives the defaults with one log line; a
/// bad entry is skipped, and a value of the wrong kind or out of range replaced, each with a line naming it, so
/// the game never starts on a half-read catalogue that points outside itself.
/// </summary>
internal static class GameplaySettingsFile
{
    public static DOLVGameplaySettings Load(string path)
    {
        var settings = new DOLVGameplaySettings();
        if (!File.Exists(path))
        {
            Debug.Log("gameplay settings: no " + path + "; using the built-in defaults");
            return settings;
        }
        XElement root;
        try
        {
            // A document without a root becomes an XmlException here, so it takes the same path to
            // the defaults as malformed XML.
            root = SafeXml.ParseTree(SafeXml.ReadFile(path)).Root ?? throw new XmlException("no root element");
        }
        catch (Exception ex) when (ex is XmlException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("gameplay settings: " + path + " can't be read (" + ex.Message + "); using the built-in defaults");
            return settings;
        }
        Read(root, settings);
        return settings;
    }

    /// <summary>
    /// Changes s in place. Each single value passes the current one in s as its fallback, so the
    /// defaults stay defined in DOLVGameplaySettings alone.
    /// </summary>
    internal static void Read(XElement root, DOLVGameplaySettings s)
    {
        s.vSync = (vSyncCountType)SettingRange.Clamp(Setting("vSync"), Int(root, "vSync", (int)s.vSync), 0, 2, 0);
        // 0 or less asks for no cap at all; a cap under 10 frames a second would only freeze the game.
        int fps = Int(root, "TargetFrameRate", s.TargetFrameRate);
        s.TargetFrameRate = fps <= 0 ? fps : SettingRange.Clamp(Setting("TargetFrameRate"), fps, 10, 1000, 10);
        s.TotalLevels = SettingRange.Clamp(Setting("TotalLevels"), Int(root, "TotalLevels", s.TotalLevels), 1, 100, s.TotalLevels);
        s.ButtonsTypeInLevelSelectionIndex = SettingRange.Clamp(Setting("ButtonsTypeInLevelSelectionIndex"), Int(root, "ButtonsTypeInLevelSelectionIndex", s.ButtonsTypeInLevelSelectionIndex), 0, 10, 0);
        s.AlwaysShowDailyRewardOnStart = Bool(root, "AlwaysShowDailyRewardOnStart", s.AlwaysShowDailyRewardOnStart);
        // The range runs from 0.01 hours, which is 36 seconds, to 8784 hours, which is 366 days.
        s.HoursToCheckBeforeNextReward = SettingRange.Clamp(Setting("HoursToCheckBeforeNextReward"), Float(root, "HoursToCheckBeforeNextReward", s.HoursToCheckBeforeNextReward), 0.01f, 24f * 366f, s.HoursToCheckBeforeNextReward);
        s.DailyRewards = Bool(root, "DailyRewards", s.DailyRewards);
        // Read from a child element only, not an attribute; a blank name counts as missing.
        s.MAIN_MENU_NAME = root.Element("MainMenuName")?.Value.Trim() is { Length: > 0 } menu ? menu : s.MAIN_MENU_NAME;
        // Unlike the single values, the lists are always assigned: an absent list becomes an empty
        // array in place of whatever s held.
        s.Products = [.. Entries(root, "Products", "Product").Select(ReadProduct)];
        int count = s.Products.Length;
        // The null test must come first, since ReadDay returns null for an unknown kind and
        // Checked reads the day's fields.
        s.DailyRewardDays = [.. Entries(root, "DailyRewardDays", "Day").Select(ReadDay).Where(d => d != null && Checked(d, count))!];
        s.RandomGiftTiers = [.. Entries(root, "RandomGiftTiers", "Tier").Select(t => ReadTier(t, count))];
        // A pack needs both numbers above 0. One with Coins 500 and no price reads as price 0 and
        // is dropped.
        s.CoinPacks = [.. Entries(root, "CoinPacks", "Pack")
            .Select(e => new CoinPack { Coins = Int(e, "Coins", 0), PriceInDiamonds = Int(e, "PriceInDiamonds", 0) })
            .Where(p => p.Coins > 0 && p.PriceInDiamonds > 0)];
        s.DiamondPacks = [.. Entries(root, "DiamondPacks", "Pack").Select(e => Int(e, "Diamonds", 0)).Where(d => d > 0)];
    }

    private static IEnumerable<XElement> Entries(XElement root, string list, string entry) =>
        root.Element(list)?.Elements(entry) ?? [];

    /// <summary>
    /// The position in the list is the product's identity, and Id is only compared with it. A
    /// second entry with Id 5 is logged and kept as product 1; without an Id the index stands in
    /// and nothing is logged.
    /// </summary>
    private static ProductInfo ReadProduct(XElement e, int index)
    {
        int id = Int(e, "Id", index);
        if (id != index) Debug.LogWarning($"gameplay settings: product {id} is entry {index} of the catalogue; it is kept as product {index}");
        // Whether a price is present, not how large it is, decides if the product sells for that
        // currency: a price of "0" still sets the flag.
        var coins = Attr(e, "PriceInCoins");
        var diamonds = Attr(e, "PriceInDiamonds");
        return new ProductInfo
        {
            ProductId = index,
            ProductName = Attr(e, "Name") ?? "Product " + index.ToString(CultureInfo.InvariantCulture),
            Consumeable = Bool(e, "Consumeable", false),
            AmmountToAddWhenPurchased = SettingRange.Clamp(Setting($"product {index} Ammount"), Int(e, "Ammount", 1), 1, MaxAmount, 1),
            PurchaseWithCoins = coins != null,
            PriceInCoins = SettingRange.Clamp(Setting($"product {index} PriceInCoins"), Int(e, "PriceInCoins", 0), 0, int.MaxValue, 0),
            PurchaseWithDiamonds = diamonds != null,
            PriceInDiamonds = SettingRange.Clamp(Setting($"product {index} PriceInDiamonds"), Int(e, "PriceInDiamonds", 0), 0, int.MaxValue, 0),
        };
    }

    private static DailyReward? ReadDay(XElement e)
    {
        // TryParse also accepts numeric text, even for a number no member has, so IsDefined is
        // needed to reject those. A missing Reward means Coins.
        if (!Enum.TryParse<RewardType>(Attr(e, "Reward") ?? "Coins", out var kind) || !Enum.IsDefined(kind))
        {
            Debug.LogWarning("gameplay settings: a daily reward day of unknown kind '" + Attr(e, "Reward") + "' is left out");
            return null;
        }
        // The amount lands only in the field matching the kind; a Product day leaves both
        // currencies at 0.
        int amount = SettingRange.Clamp(Setting("daily reward Amount"), Int(e, "Amount", 0), 0, MaxAmount, 0);
        return new DailyReward
        {
            Reward = kind,
            CoinsToGive = kind == RewardType.Coins ? amount : 0,
            DiamondsToGive = kind == RewardType.Diamonds ? amount : 0,
            ProductIdToGive = Int(e, "ProductId", 0),
        };
    }

    private static bool Checked(DailyReward day, int products)
    {
        // The cast turns a negative id into a huge number, so one comparison covers both ends:
        // with 5 products, 0 to 4 pass while -1 and 5 fail. Days of other kinds pass whatever
        // their ProductId.
        if (day.Reward != RewardType.Product || (uint)day.ProductIdToGive < (uint)products) return true;
        Debug.LogWarning($"gameplay settings: a daily reward day gives product {day.ProductIdToGive}, which is not in the catalogue; the day is left out");
        return false;
    }

    private static RandomCardTier ReadTier(XElement e, int products)
    {
        var tier = new RandomCardTier
        {
            TierId = Int(e, "Id", 0),
            ProductIds = Ints(e, "ProductIds"),
            Coins = [.. Ints(e, "Coins").Where(c => c > 0)],
            Diamonds = [.. Ints(e, "Diamonds").Where(d => d > 0)],
        };
        // Tested before filtering so that a tier gets one line however many ids are bad. With 5
        // products, "0,4,9" becomes 0 and 4.
        if (tier.ProductIds.Any(id => (uint)id >= (uint)products))
        {
            Debug.LogWarning($"gameplay settings: gift tier {tier.TierId} names products outside the catalogue; they are left out");
            tier.ProductIds = [.. tier.ProductIds.Where(id => (uint)id < (uint)products)];
        }
        // Set after filtering, so a flag is true only when its list has something left to give. A
        // tier with nothing left stays in the array with all three false.
        tier.GiveProduct = tier.ProductIds.Length > 0;
        tier.GiveCoins = tier.Coins.Length > 0;
        tier.GiveDiamonds = tier.Diamonds.Length > 0;
        return tier;
    }

    /// <summary>The most of anything one reward or one purchase hands out: far beyond any real catalogue, far from overflowing a balance.</summary>
    private const int MaxAmount = 1_000_000;

    private static string Setting(string name) => "gameplay settings: " + name;

    /// <summary>
    /// An attribute wins over a child element of the same name. Null means neither exists; an empty
    /// attribute counts as present, so Int, Float and Bool report it as unreadable.
    /// </summary>
    private static string? Attr(XElement e, string name) => e.Attribute(name)?.Value ?? e.Element(name)?.Value;

    /// <summary>The value of a present entry of the wrong kind is replaced by the fallback, with a line.</summary>
    private static int Int(XElement e, string name, int fallback) => Attr(e, name) is not { } text ? fallback
        : int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v
        : Unreadable(name, text, "a whole number", fallback);

    private static float Float(XElement e, string name, float fallback) => Attr(e, name) is not { } text ? fallback
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v
        : Unreadable(name, text, "a number", fallback);

    private static bool Bool(XElement e, string name, bool fallback) => Attr(e, name) is not { } text ? fallback
        : bool.TryParse(text.Trim(), out bool v) ? v
        : Unreadable(name, text, "true or false", fallback);

    /// <summary>
    /// Shared by the three typed readers; the invariant format keeps a fallback such as 0.5 written
    /// with a point in the log on any system language.
    /// </summary>
    private static T Unreadable<T>(string name, string text, string kind, T fallback)
    {
        SettingRange.ReportUnreadable(Setting(name), text, kind, string.Format(CultureInfo.InvariantCulture, "{0}", fallback));
        return fallback;
    }

    /// <summary>
    /// Reads a comma-separated list, keeping order and duplicates and dropping unreadable items
    /// without a log line: "3, x, ,7" gives 3 and 7. Failures are carried as null so that a genuine
    /// 0, a valid product id, survives.
    /// </summary>
    private static int[] Ints(XElement e, string name) =>
        [.. (Attr(e, name) ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(t => int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? (int?)v : null)
            .Where(v => v != null).Select(v => v!.Value)];
}
