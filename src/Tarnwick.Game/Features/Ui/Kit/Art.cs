/*
 * Names the game's pictures by path, so that interface code asks for a field rather than spelling
 * out a string. Most fields turn a bare path into a Sprite; the ray wheel and the bars go through
 * a constructor, since they carry more than a path. Coin works out its path from a number on each
 * call, and CoinIcon calls it whenever its number changes. RegisterInlineSprites hands a few of
 * these pictures, and one from Glyph, to InlineSprites under fixed numbers, for texts to draw by
 * tag.
 */
namespace Tarnwick.Game;

/// <summary>The game's pictures, in full colour.</summary>
public static class Art
{
    /// <summary>
    /// The string becomes a Sprite by implicit conversion, so the compiler checks the field's name
    /// but not the path: a picture that is renamed or moved has to be changed here by hand.
    /// </summary>
    public static readonly Sprite Ad = "icons/ad";
    public static readonly Sprite Alert = "icons/alert";
    public static readonly Sprite AvatarBear = "icons/avatar_bear";
    public static readonly Sprite AvatarFox = "icons/avatar_fox";
    public static readonly Sprite AvatarFrog = "icons/avatar_frog";
    public static readonly Sprite AvatarOwl = "icons/avatar_owl";
    public static readonly Sprite AvatarPlayer = "icons/avatar_player";
    public static readonly Sprite Calendar = "icons/calendar";
    /// <summary>
    /// Chests come in pairs, shut and open, where the open one's path adds "_open".
    /// </summary>
    public static readonly Sprite ChestBlue = "icons/chest_blue";
    public static readonly Sprite ChestBlueOpen = "icons/chest_blue_open";
    public static readonly Sprite ChestRed = "icons/chest_red";
    public static readonly Sprite ChestRedOpen = "icons/chest_red_open";
    public static readonly Sprite ChestRoyal = "icons/chest_royal";
    public static readonly Sprite ChestRoyalOpen = "icons/chest_royal_open";
    public static readonly Sprite ChestWood = "icons/chest_wood";
    public static readonly Sprite ChestWoodOpen = "icons/chest_wood_open";
    public static readonly Sprite Clock = "icons/clock";
    public static readonly Sprite Crown = "icons/crown";
    public static readonly Sprite Done = "icons/done";
    public static readonly Sprite Finger = "icons/finger";
    public static readonly Sprite FingerPressed = "icons/finger_pressed";
    public static readonly Sprite Flag = "icons/flag";
    public static readonly Sprite Flame = "icons/flame";
    public static readonly Sprite FreeCash = "icons/free_cash";
    public static readonly Sprite FreeMove = "icons/free_move";
    public static readonly Sprite FullBoard = "icons/full_board";
    public static readonly Sprite Gem = "icons/gem";
    public static readonly Sprite Gift = "icons/gift";
    public static readonly Sprite Gold = "icons/gold";
    public static readonly Sprite GoldBag = "icons/gold_bag";
    public static readonly Sprite GoldPile = "icons/gold_pile";
    public static readonly Sprite GoldVault = "icons/gold_vault";
    public static readonly Sprite Hammer = "icons/hammer";
    public static readonly Sprite Heart = "icons/heart";
    public static readonly Sprite BrokenHeart = "icons/heart_broken";
    public static readonly Sprite InfiniteHeart = "icons/heart_infinite";
    public static readonly Sprite Home = "icons/home";
    public static readonly Sprite Infinity = "icons/infinity";
    public static readonly Sprite Key = "icons/key";
    public static readonly Sprite Lock = "icons/lock";
    public static readonly Sprite Medal1 = "icons/medal_1";
    public static readonly Sprite Medal2 = "icons/medal_2";
    public static readonly Sprite Medal3 = "icons/medal_3";
    public static readonly Sprite Moves = "icons/moves";
    public static readonly Sprite NoAds = "icons/no_ads";
    public static readonly Sprite Play = "icons/play";
    public static readonly Sprite RentSlot = "icons/rent_slot";
    public static readonly Sprite Reverse = "icons/reverse";
    public static readonly Sprite Shop = "icons/shop";
    public static readonly Sprite Shuffle = "icons/shuffle";
    public static readonly Sprite Skull = "icons/skull";
    public static readonly Sprite Star = "icons/star";
    public static readonly Sprite Stopwatch = "icons/stopwatch";
    public static readonly Sprite StreakGold = "icons/streak_gold";
    public static readonly Sprite Ticket = "icons/ticket";
    public static readonly Sprite Trophy = "icons/trophy";
    public static readonly Sprite Undo = "icons/undo";
    public static readonly Sprite Update = "icons/update";

    /// <summary>
    /// These come from their own folder, "features/", and the paths leave out the "Feature" that
    /// ends most of the field names.
    /// </summary>
    public static readonly Sprite BoxedFeature = "features/boxed";
    public static readonly Sprite CageFeature = "features/cage";
    public static readonly Sprite CoinsOffer = "features/coins_offer";
    public static readonly Sprite CurtainFeature = "features/curtain";
    public static readonly Sprite FrozenFeature = "features/frozen";
    public static readonly Sprite HiddenFeature = "features/hidden";
    public static readonly Sprite RainbowFeature = "features/rainbow";
    public static readonly Sprite TiedFeature = "features/tied";

    /// <summary>
    /// Kit.Bubble colours the tail with the same paper as the bubble's fill, so that the two read
    /// as one shape.
    /// </summary>
    public static readonly Sprite BubbleTail = "decor/bubble_tail";
    public static readonly Sprite Glow = "decor/glow";
    /// <summary>
    /// Besides its path this sprite describes its wheel of 12 rays, which a bare string could not
    /// carry. Kit.Rays shows it with a Spinner.
    /// </summary>
    public static readonly Sprite Rays = new("decor/rays") { Wheel = new(Rays: 12, HalfWidth: 7.45f, Full: 0.25f) };
    public static readonly Sprite Sparkle = "decor/sparkle";

    /// <summary>
    /// Kit.Bar falls back on the green one when its caller names no colour.
    /// </summary>
    public static readonly Sprite GreenBar = Bar("green");
    public static readonly Sprite OrangeBar = Bar("orange");
    public static readonly Sprite BlueBar = Bar("blue");

    /// <summary>
    /// Must match the pictures numbered coin_1 to coin_14. Coin counts from one: 14 gives (14 - 1)
    /// % 14 + 1 = 14, 15 starts again at 1, and zero or a negative number is raised to 1 first.
    /// </summary>
    private const int CoinFaces = 14;

    /// <summary>The blank chip in the colour of a coin number; the colours repeat.</summary>
    public static Sprite Coin(int number) => $"coins/coin_{(Math.Max(number, 1) - 1) % CoinFaces + 1}";

    /// <summary>Fills the sheet that texts draw from with sprite tags.</summary>
    public static void RegisterInlineSprites()
    {
        // The numbers are what texts refer to, so they have gaps and must stay as they are: moving
        // a picture to another number changes it in the texts that use that number.
        InlineSprites.Set(0, Gold);
        InlineSprites.Set(1, Gem);
        InlineSprites.Set(2, StreakGold);
        // This is the white sign from Glyph, not the coloured Ad above, so it matches the one that
        // Kit.AdButton draws.
        InlineSprites.Set(3, Glyph.Ad);
        InlineSprites.Set(5, Ticket);
        InlineSprites.Set(19, Clock);
        InlineSprites.Set(39, Lock);
        InlineSprites.Set(59, Heart);
        InlineSprites.Set(60, Infinity);
        InlineSprites.Set(83, Star);
    }

    /// <summary>
    /// Keeps 24 units at the left and right ends out of the stretching, and nothing at the top and
    /// bottom. Kit.Bar draws the picture sliced and scales these borders by height: a bar 60 high
    /// has (60 - 2 * 6) / 48 = 1, so its ends keep their own size.
    /// </summary>
    private static Sprite Bar(string colour) => new($"decor/bar_{colour}", Insets.Symmetric(24, 0));
}
