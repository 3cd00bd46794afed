using System.Threading.RateLimiting;
using Game.Server.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;

namespace Game.Server.Trust;

/// <summary>
/// The rate limits of <see cref="ServerLimits"/>: every request against its address and its bearer token, first
/// contacts and exception reports against their own per address. Over a limit is 429, not logged (a flood would fill
/// the log), and costs nothing beyond the refusal.
/// </summary>
public static class RequestLimits
{
    public const string FirstContact = "first-contact";
    public const string ExceptionReport = "exception-report";

    public static void Add(IServiceCollection services, ServerLimits limits)
    {
        ArgumentNullException.ThrowIfNull(limits);
        services.AddRateLimiter(options =>
        {
            options.GlobalLimiter = PartitionedRateLimiter.CreateChained(
                PartitionedRateLimiter.Create<HttpContext, string>(http =>
                    RateLimitPartition.GetTokenBucketLimiter(AddressOf(http), _ => Bucket(limits.addressBurst, limits.addressPerMinute))),
                PartitionedRateLimiter.Create<HttpContext, string>(http => http.Request.Headers.Authorization is [{ } token]
                    ? RateLimitPartition.GetTokenBucketLimiter(token, _ => Bucket(limits.tokenBurst, limits.tokenPerMinute))
                    : RateLimitPartition.GetNoLimiter("")));
            options.AddPolicy(FirstContact, http =>
                RateLimitPartition.GetTokenBucketLimiter(AddressOf(http), _ => Bucket(limits.firstContactBurst, limits.firstContactsPerMinute)));
            options.AddPolicy(ExceptionReport, http =>
                RateLimitPartition.GetTokenBucketLimiter(AddressOf(http), _ => Bucket(limits.exceptionReportBurst, limits.exceptionReportsPerMinute)));
            options.OnRejected = (context, cancellation) =>
            {
                var http = context.HttpContext;
                http.Response.StatusCode = StatusCodes.Status429TooManyRequests;
                return new ValueTask(Refusal.OverRate(http).ExecuteAsync(http));
            };
        });
    }

    public static string AddressOf(HttpContext http)
    {
        ArgumentNullException.ThrowIfNull(http);
        return http.Connection.RemoteIpAddress?.ToString() ?? "";
    }

    // Refilled every second at the minute's rate, or one at a time for a rate under one a second.
    private static TokenBucketRateLimiterOptions Bucket(int burst, int perMinute)
    {
        perMinute = Math.Max(1, perMinute);
        return new TokenBucketRateLimiterOptions
        {
            TokenLimit = Math.Max(1, burst),
            TokensPerPeriod = perMinute >= 60 ? perMinute / 60 : 1,
            ReplenishmentPeriod = perMinute >= 60 ? TimeSpan.FromSeconds(1) : TimeSpan.FromMinutes(1) / perMinute,
            QueueLimit = 0,
            AutoReplenishment = true,
        };
    }
}
