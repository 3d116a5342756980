using System.Net;

namespace Vell.LocalServices;

/// <summary>A plain page in the game's colours, for the few things that open in a browser.</summary>
static class Page
{
    const string Style = """
        body { background: #05080f; color: #eaf2ff; font: 18px/1.6 sans-serif; max-width: 40em; margin: 3em auto }
        h1 { color: #38e1ff }
        p { background: #0a1322; border: 1px solid #2b4a70; padding: 0.6em 1em }
        """;

    public static IResult Of(string heading, params IEnumerable<string> paragraphs) =>
        Results.Content(
            $"<!doctype html><title>Vell</title><style>{Style}</style><h1>{WebUtility.HtmlEncode(heading)}</h1>"
                + string.Concat(paragraphs.Select(text => $"<p>{WebUtility.HtmlEncode(text)}</p>")),
            "text/html; charset=utf-8"
        );
}
