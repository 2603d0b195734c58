/*
 * Checks the game's text tables for gaps and slips that would otherwise show only in play: missing
 * translations, numbers without a text, broken dialogue links and unknown variables. Each test
 * first calls LoadTexts, which fills the static tables that the assertions read and which the
 * story tests use as well.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using static Varnu.Game.Main_menu;

namespace Varnu.Tests;

public class TextsTests
{
    private static readonly int[] BothLanguages = [Languages.English, Languages.Slovak];

    /// <summary>Loads the game's real texts and catalogues, without a scene.</summary>
    internal static void LoadTexts()
    {
        TextFiles.Install();
        InitVars(Languages.English);
        MyNewGame();
    }

    [Fact]
    public void Every_text_is_whole_in_both_languages() => Fresh.Run(() =>
    {
        LoadTexts();
        Assert.All(PD.DL.Values.Concat(DSC.DL.Values), entry =>
        {
            // An entry holds both languages in one string, parted by a bar, so a stray bar in a
            // text fails the count.
            string[] versions = entry.text.Split('|');
            Assert.Equal(BothLanguages.Length, versions.Length);
            Assert.DoesNotContain(versions, string.IsNullOrWhiteSpace);
            Assert.Equal(Placeholders(versions[0]), Placeholders(versions[1]));
        });
    });

    [Fact]
    public void Every_number_that_code_or_a_catalogue_asks_for_has_its_text() => Fresh.Run(() =>
    {
        LoadTexts();
        // IsLiteral keeps only the constants, whose values are the text numbers.
        var constants = typeof(Txt).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral);
        Assert.All(constants, field => Assert.True(PD.DL.ContainsKey((int)field.GetValue(null)!), field.Name));

        foreach (int language in BothLanguages)
        {
            PD.translation = DSC.translation = language;
            // OfType passes over the empty slots of the catalogue arrays.
            Assert.All(item.OfType<Item>(), thing => Assert.NotEmpty(DSC.GetTextName(thing.name)));
            Assert.All(aicka.OfType<AIcka>(), skill => Assert.NotEmpty(PD.GetTextDesc(skill.name)));
            for (int n = 0; n < AchievementCount; n++)
            {
                Assert.NotEqual(PD.GetText(achievs[n, 0]), PD.GetText(achievs[n, 1]));
            }
        }
    });

    [Fact]
    public void Dialogues_link_only_to_their_own_lines_and_name_only_declared_variables() => Fresh.Run(() =>
    {
        LoadTexts();
        Assert.All(PD.DL.Values.Where(entry => entry.objectID != ""), entry =>
        {
            int[] links = [entry.parentID, entry.gotoID];
            // Zero means no link. A link to a line that does not exist gives null here and so
            // fails too.
            Assert.All(links.Where(id => id != 0), id => Assert.Equal(entry.objectID, PD.GetDLItem(id)?.objectID));

            // A misspelt name is no error to the evaluator: its comparisons are just never true.
            Assert.DoesNotMatch("[A-Za-z]", PD.ReplaceVariablesWithValues(entry.condition + " " + entry.settings));
            Assert.InRange(PD.EvaluateCondition(entry), 0, 1);
            Assert.DoesNotMatch("[{$]", PD.GetText(entry.ID));
        });
    });

    [Fact]
    public void No_variable_is_declared_after_a_name_that_it_contains() => Fresh.Run(() =>
    {
        LoadTexts();
        // Names are replaced one after another: if A with value 1 came before AB, the text AB
        // would turn into 1B instead of AB's value.
        Assert.All(PD.VAR, variable => Assert.Equal($"{variable.Value}", PD.ReplaceVariablesWithValues(variable.Key)));
    });

    /// <summary>
    /// Picks out parts such as {name} and 50$, sorted so that a translation may put them in another
    /// order but not drop or repeat one.
    /// </summary>
    private static string[] Placeholders(string text) => [.. Regex.Matches(text, @"\{.+?\}|\d+\$").Select(m => m.Value).Order()];
}
