using System.Xml.Linq;
using System.Xml.XPath;

namespace Varnu.Game;

// Conditions and the right sides of settings. They are evaluated as XPath, in which a comparison counts as 1 or 0.
public sealed partial class QuorvelDialogues
{
    /// <summary>What an expression that cannot be evaluated comes to.</summary>
    public const double Invalid = -999999;

    private static readonly XPathNavigator EmptyDocument = new XDocument(new XElement("r")).CreateNavigator();

    /// <summary>Turns "and" into a product and "or" into a sum, so the comparisons that they join need parentheses.</summary>
    public static string FormatExpression(string expr) =>
        expr.Replace("&&", "&").Replace("||", "|").Replace("==", "=").Replace('&', '*').Replace('|', '+');

    /// <summary>Puts values in place of names, as plain text: a name must be declared before any name that it contains.</summary>
    public string ReplaceVariablesWithValues(string input)
    {
        foreach (var (name, value) in VAR)
        {
            if (name.Length > 0 && input.Contains(name))
                input = input.Replace(name, Numbers.Write(value));
        }
        return ReplaceBoundTexts(input);
    }

    /// <summary>The value of an expression of numbers, or <see cref="Invalid"/>.</summary>
    public static double Evaluate(string expression)
    {
        string spaced = expression.Replace("+", " + ").Replace("-", " - ").Replace("*", " * ")
            .Replace("/", " div ").Replace("%", " mod ");
        try
        {
            return EmptyDocument.Evaluate($"number({spaced})") is double value ? value : Invalid;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return Invalid;
        }
    }

    /// <summary>The value of an entry's condition: exactly 1 when it holds, <see cref="Invalid"/> when it is malformed.</summary>
    public double EvaluateCondition(DLItem entry) =>
        entry.condition.Length == 0 ? 1 : Evaluate(ReplaceVariablesWithValues(FormatExpression(entry.condition)));
}
