using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quarlton.Server;

/// <summary>What anyone may read: the published version, the privacy notice, the terms and the game's own page.</summary>
internal static class PublicPages
{
    public static void Map(IEndpointRouteBuilder routes, Api api, ServerOptions options)
    {
        api.GetWithoutSession("/bundles/version",
            _ => new { bundle = new { version = options.PublishedVersion.ToString(), force_update = options.ForceUpdate } });

        foreach (string page in new[] { "privacy.html", "terms.html", "store.html" })
        {
            routes.MapGet("/" + page, context =>
            {
                context.Response.ContentType = "text/html; charset=utf-8";
                return context.Response.WriteAsync(Resources.Text(page));
            });
        }
    }
}
