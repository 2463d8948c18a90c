using System.Text.Json;
using static System.Net.WebUtility;

namespace Tavrin.LocalServices.Walls;

/// <summary>A page of a sample wall. The sample web view gets it as JSON and draws it itself; a browser gets HTML.</summary>
/// <param name="Icon">A picture in the icons folder.</param>
internal sealed record WallPage(string Icon, string Title, string Text, WallCard[] Cards, WallLink[] Links, string Notice)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="JsonException">It is not such a page.</exception>
    public static WallPage Parse(string json) =>
        JsonSerializer.Deserialize<WallPage>(json, Strict) is { } page
        && IsIcon(page.Icon)
        && page.Cards.All(card => card is not null && IsIcon(card.Icon))
        && page.Links.All(link => link is not null)
            ? page
            : throw new JsonException("The page is incomplete.");

    public string ToHtml() => $$"""
        <!DOCTYPE html>
        <html lang="en"><meta charset="utf-8"><title>{{HtmlEncode(Title)}}</title>
        <style>
          body { max-width: 30em; margin: 3em auto; font: 18px sans-serif; text-align: center; color: #1e2733 }
          section { margin: 1em 0; padding: 1em; border-radius: 1em; background: #eef2f7 }
          a { display: block; margin: .6em 0; padding: .8em; border-radius: .6em; background: #0f8a7a; color: #fff }
        </style>
        <h1>{{HtmlEncode(Title)}}</h1><p>{{HtmlEncode(Text)}}</p>
        {{string.Concat(Cards.Select(HtmlOf))}}{{string.Concat(Links.Select(HtmlOf))}}
        <p><mark>SAMPLE</mark> {{HtmlEncode(Notice)}}</p></html>
        """;

    // The name becomes part of a file's path.
    private static bool IsIcon(string name) => name.Length > 0 && name.All(letter => letter is (>= 'a' and <= 'z') or '_');

    private static string HtmlOf(WallCard card) =>
        $"<section><h2>{HtmlEncode(card.Title)}</h2><p>{HtmlEncode(card.Text)} {card.Coins} coins.</p>"
        + $"{(card.Link is null ? "Done" : HtmlOf(card.Link))}</section>";

    private static string HtmlOf(WallLink link) => $"<a href=\"{HtmlEncode(link.Target)}\">{HtmlEncode(link.Caption)}</a>";
}

/// <summary>A task in a wall's list. One that is done has no link.</summary>
internal sealed record WallCard(string Icon, string Title, string Text, int Coins, WallLink? Link);

/// <summary>A button, and the address that it leads to from its page.</summary>
internal sealed record WallLink(string Caption, string Target);
