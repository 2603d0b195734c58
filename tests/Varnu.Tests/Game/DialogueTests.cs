/*
 * Checks a dialogue engine that loads a small script, translates and fills in its texts, evaluates
 * its conditions and walks a player through a purchase. The script is shared: text and condition
 * tests load it directly, while conversation tests go through Start, which links MONEY to the
 * player's purse and runs the opening step. From there Choose runs the code of the picked answer
 * and moves on to the reply. The last test feeds in damaged scripts and random expressions to pin
 * down how failure looks.
 */
using CsCheck;

namespace Varnu.Tests;

public sealed class DialogueTests
{
    /// <summary>
    /// The header's last three numbers match what follows: 1 object name, 5 starting values and 10
    /// rows. A row holds its number, its parent row, a row to jump to, the object, a condition,
    /// code to run and the text. Row 4 thus answers row 3, and row 6 leads to row 8, whose
    /// condition 0 keeps it from being picked in any other way. The tests depend on these numbers,
    /// so rows can't be renumbered alone.
    /// </summary>
    private const string Trader = """
        x;1;5;10
        Trader
        MONEY=300
        A = 2
        Q[3]=0
        Q[995]=50
        I[12]=0
        1■0■0■Trader■■■Ada|Ada
        2■0■0■Trader■Q[3]==1■■Back again?
        3■0■0■Trader■■■Buy for 200$ then?
        4■3■0■Trader■■MONEY=MONEY-100,MONEY=MONEY-100,I[12]=I[12]+1■Yes
        5■3■0■Trader■(A==2)&&(MONEY>1000)■■I am rich
        6■3■8■Trader■■A=-7/2■No
        7■4■0■Trader■■Q[3]=1,Q[995]=Q[995]+90■Thanks
        8■0■0■Trader■0■■Pity
        9■0■0■■■■Laser(Hits (very) hard)
        10■0■0■■■■You have {MONEY}$
        """;

    /// <summary>
    /// The language number picks a part between the bars, counted from 0, and an absent or empty
    /// part gives Missing. An unknown name such as {B} stays as written, and only the first of two
    /// amounts is turned into yen.
    /// </summary>
    [Theory]
    [InlineData("Hello|Ahoj", 1, "Ahoj")]
    [InlineData("Hello|Ahoj", 2, QuorvelDialogues.Missing)]
    [InlineData("Hello||x", 1, QuorvelDialogues.Missing)]
    [InlineData(@"{A}\n{B}", 0, "2\n{B}")]
    [InlineData("a 1234567$ and 6$", 0, "a ¥1,234,567 and 6$")]
    [InlineData("|-1500$", 1, "-1.500¥")]
    [InlineData("||Pay {MONEY}$", 2, "Pay 300 ¥")]
    [InlineData("Cost:1500$", 0, "Cost:1500")]
    [InlineData("$5 left", 0, "$5 left")]
    public void Texts_are_translated_and_filled_in(string raw, int language, string shown) =>
        Assert.Equal(shown, QuorvelDialogues.FromText(Trader, language).GetTranslation(raw));

    [Fact]
    public void Names_split_from_descriptions_and_the_cache_holds_until_cleared()
    {
        var texts = QuorvelDialogues.FromText(Trader, 0);
        Assert.Equal(("Laser", "Hits (very) hard", ""), (texts.GetTextName(9), texts.GetTextDesc(9), texts.GetTextDesc(8)));

        // This call stores the finished text, so the later change of MONEY shows only in the
        // uncached read until ClearCache is called.
        texts.GetText(10, cache: 1);
        texts.SetVAR("MONEY", 5);
        Assert.Equal(("You have ¥300", "You have ¥5"), (texts.GetText(10, cache: 1), texts.GetText(10)));
        texts.ClearCache();
        Assert.Equal("You have ¥5", texts.GetText(10, cache: 1));
    }

    /// <summary>
    /// Comparisons yield 1 or 0 and || adds them, so two true sides give 2. Division and remainder
    /// share one rank from left to right: 300/8 is 37.5, its remainder by 10 is 7.5, and 2 - 7.5 is
    /// -5.5. The last case would balance if it were merely wrapped in brackets, yet it must be
    /// invalid.
    /// </summary>
    [Theory]
    [InlineData("(MONEY>=100)&&(A>2)", 0)]
    [InlineData("(MONEY==300)||(A!=1)", 2)]
    [InlineData("A-MONEY/8%10", -5.5)]
    [InlineData("UNKNOWN==0", 0)]
    [InlineData("1/0", double.PositiveInfinity)]
    [InlineData("5 >", QuorvelDialogues.Invalid)]
    [InlineData("1) or (1", QuorvelDialogues.Invalid)]
    public void Conditions_are_arithmetic(string condition, double value) =>
        Assert.Equal(value, QuorvelDialogues.FromText(Trader, 0).EvaluateCondition(new(0, 0, 0, "", condition, "", "")));

    [Fact]
    public void A_conversation_takes_payment_hands_over_goods_and_remembers() => Fresh.Run(() =>
    {
        var talk = Start();
        Assert.Equal(("Ada", "Buy for ¥200 then?", 2), (talk.loadedSpeakerText, talk.loadedDialogueText, talk.choicesCount));
        // Raising the purse behind the dialogue's back shows that MONEY is read through the link
        // and not from the script's 300.
        Main_menu.money += 50;

        Assert.True(talk.Choose(0));
        Assert.Equal(("Thanks", "OK"), (talk.loadedDialogueText, talk.choicesText[0]));
        // The purse of 350 pays 100 twice, the second time from the result of the first, leaving
        // 150. Quest 995 would reach 50 + 90 = 140 but stops at 100.
        Assert.Equal((150, 12, 100), (Main_menu.money, talk.Inventory[GridRow.Id, 1], talk.Quest(995)));
        Assert.False(talk.Choose(0));
        Assert.Null(talk.loadedDialogue);

        talk.LoadDialogue("Trader");
        Assert.Equal("Back again?", talk.loadedDialogueText);
    });

    [Fact]
    public void An_answer_may_jump_and_a_wrong_choice_is_an_error() => Fresh.Run(() =>
    {
        var talk = Start();
        Assert.True(talk.Choose(1));
        // -7/2 is -3.5, and the assignment cuts it towards zero to -3.
        Assert.Equal(("Pity", -3), (talk.loadedDialogueText, talk.VAR["A"]));

        Assert.Equal("Choice out of range", Assert.Throws<DialogueException>(() => talk.Choose(1)).Message);
        Assert.Equal("Dialogue not loaded!!!", Assert.Throws<DialogueException>(() => talk.ExecuteDialogue()).Message);
        Assert.Equal("ObjectID 'Bob' not found", Assert.Throws<DialogueException>(() => talk.LoadDialogue("Bob")).Message);
    });

    [Theory]
    [InlineData(150, 0, "OUT OF MONEY!")]
    [InlineData(300, 18, "INVENTORY FULL!")]
    public void A_step_that_cannot_be_taken_changes_nothing_and_earns_nothing(int purse, int guns, string line) => Fresh.Run(() =>
    {
        var talk = Start();
        Main_menu.money = purse;
        // The counts are brought in line with the grid before the guns go in. A purse of 150
        // covers the first payment of 100 but not the second, and 18 guns leave no room for item
        // 12; either way the whole step must be undone.
        talk.Recount();
        talk.Item(2, guns);
        string grid = talk.SaveINVToString();

        Assert.True(talk.Choose(0));

        Assert.Equal((line, "OK..."), (talk.loadedDialogueText, talk.choicesText[0]));
        Assert.Equal((purse, 0, 0, grid), (Main_menu.money, talk.Item(12), talk.Quest(3), talk.SaveINVToString()));
        Assert.False(talk.Choose(0));
    });

    [Fact]
    public void Garbage_gives_the_stated_errors_and_nothing_worse()
    {
        // Positions up to 120 with cuts up to 9 stay inside the script and hit its header,
        // starting values and first three rows. Some damage still loads, so no error is also a
        // pass.
        Gen.Select(Gen.Int[0, 120], Gen.Int[0, 9], Gen.String[Gen.Char["0129■;=\n[]QI-x"], 0, 8]).Sample((at, cut, splice) =>
        {
            var error = Record.Exception(() => QuorvelDialogues.FromText(Trader.Remove(at, cut).Insert(at, splice), 0));
            if (error is not null)
                Assert.StartsWith("Loading failed due to error '", Assert.IsType<DialogueException>(error).Message);
        }, iter: 2000);

        Gen.String[Gen.Char["0123456789.+-*/%()<>=!&|[]'$:@, ar"], 0, 20]
            .Sample(text => { QuorvelDialogues.Evaluate(text); }, iter: 2000);
        // Nesting this deep must be turned down without deep recursion, because a stack overflow
        // ends a .NET process and can't be caught.
        Assert.Equal(QuorvelDialogues.Invalid, QuorvelDialogues.Evaluate(new string('(', 100_000)));
    }

    private static QuorvelDialogues Start()
    {
        Boot.Player();
        Main_menu.money = 300;
        var talk = QuorvelDialogues.FromText(Trader, 0);
        talk.VARLINK.Add(new(() => Main_menu.money, value => Main_menu.money = value, "MONEY"));
        Assert.True(talk.LoadDialogue("Trader"));
        talk.ExecuteDialogue();
        return talk;
    }
}
