using System.Globalization;
using Microsoft.AspNetCore.Builder;

namespace Quarlton.Server;

/// <summary>Dates every answer by the clock that judges the game's tokens, so that a game whose own clock is off can sign by this one.</summary>
internal static class ServerDate
{
    public static void DateAnswersBy(this WebApplication web, TimeProvider time) => web.Use((context, next) =>
    {
        context.Response.Headers.Date = time.GetUtcNow().ToString("R", CultureInfo.InvariantCulture);
        return next(context);
    });
}
