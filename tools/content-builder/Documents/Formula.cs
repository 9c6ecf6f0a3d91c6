/*
 * Evaluates one formula to text. Evaluate tries a comparison, then a quoted text, then a lone
 * name, and treats the rest as arithmetic. Arithmetic is a recursive descent over a shared token
 * queue: Sum calls Product, Product calls Factor, and Factor returns to Sum for brackets, which
 * gives the usual precedence. Tokens left over at the end are an error.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Nightingale.ContentBuilder.Documents;

/// <summary>What stands inside <c>${…}</c>: a name, a comparison, or arithmetic with an optional number format.</summary>
public sealed partial class Formula
{
    private readonly Queue<string> m_tokens;
    private readonly Variables m_variables;

    private Formula(string text, Variables variables)
    {
        m_tokens = new Queue<string>(Token().Matches(text).Select(match => match.Value));
        m_variables = variables;
    }

    /// <exception cref="FormatException">The formula is malformed or names something unknown.</exception>
    public static string Evaluate(string text, Variables variables)
    {
        if (Comparison().Match(text) is { Success: true, Groups: var sides })
        {
            // Both sides are evaluated and compared as text. 1.0==1 is true because arithmetic
            // formats both as "1", but a variable that holds "1.0" differs from 1, as a lone name
            // keeps its text.
            var equal = Evaluate(sides[1].Value, variables) == Evaluate(sides[3].Value, variables);
            return equal == (sides[2].Value == "==") ? "true" : "false";
        }

        text = text.Trim();
        if (text is ['\'', .. var quoted, '\''])
        {
            return quoted;
        }
        // Returns the stored text untouched, so a variable needn't be a number here, and no
        // rounding applies.
        if (Name().IsMatch(text))
        {
            return variables.Get(text);
        }

        // The part after the first colon is a .NET number format: "7/2:0.00" gives "3.50".
        var parts = text.Split(':', 2);
        var formula = new Formula(parts[0], variables);
        var value = formula.Sum();
        if (formula.m_tokens.TryPeek(out var surplus))
        {
            throw new FormatException($"Unexpected '{surplus}'.");
        }
        // Division by zero doesn't throw for doubles; its infinity or NaN is caught here.
        if (!double.IsFinite(value))
        {
            throw new FormatException("The result is not a finite number.");
        }

        // Adding zero turns a negative zero into a plain one.
        return (Math.Round(value, 4) + 0).ToString(parts is [_, var format] ? format : "0.####", CultureInfo.InvariantCulture);
    }

    private double Sum()
    {
        var value = Product();
        // Looping keeps equal operators left to right: 7-2-1 is 4, not 6.
        while (Accept("+", "-") is { } sign)
        {
            value += sign == "+" ? Product() : -Product();
        }
        return value;
    }

    private double Product()
    {
        var value = Factor();
        while (Accept("*", "/", "%") is { } operation)
        {
            var operand = Factor();
            value = operation switch
            {
                "*" => value * operand,
                "/" => value / operand,
                _ => value % operand,
            };
        }
        return value;
    }

    private double Factor()
    {
        var token = m_tokens.TryDequeue(out var next) ? next : throw new FormatException("The formula ends too early.");
        switch (token)
        {
            case "-":
                return -Factor();
            case "(":
                var inner = Sum();
                return Accept(")") is null ? throw new FormatException("A ')' is missing.") : inner;
            case "floor":
                // Functions bind to the next factor alone: "floor 7/2" is 3.5, while "floor(7/2)"
                // is 3. A leading minus binds the same way.
                return Math.Floor(Factor());
            case "sin":
                // Angles are in degrees: 90 becomes 0.5 half turns, whose sine is 1.
                return double.SinPi(Factor() / 180);
            case "cos":
                return double.CosPi(Factor() / 180);
            default:
                return double.Parse(Name().IsMatch(token) ? m_variables.Get(token) : token, CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Takes the next token only if it is wanted; otherwise the token stays queued for the caller
    /// further up.
    /// </summary>
    private string? Accept(params ReadOnlySpan<string> wanted) =>
        m_tokens.TryPeek(out var token) && wanted.Contains(token) ? m_tokens.Dequeue() : null;

    /// <summary>
    /// Names and numbers stay whole, dots included, and any other visible character is a token by
    /// itself: "a-1.5" gives "a", "-" and "1.5".
    /// </summary>
    [GeneratedRegex(@"[\w.]+|\S")]
    private static partial Regex Token();

    [GeneratedRegex(@"^[A-Za-z_][\w.]*$")]
    private static partial Regex Name();

    [GeneratedRegex("^(.+?)(==|!=)(.+)$")]
    private static partial Regex Comparison();
}
