using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace LastPost.LinkServices;

/// <summary>A game's pairing: its form as it came, and the id that it was given.</summary>
public sealed record Registration(string Id, IReadOnlyList<KeyValuePair<string, string>> Fields)
{
    public string this[string field] => Fields.FirstOrDefault(pair => pair.Key == field).Value ?? "";
}

/// <summary>Tells a game its public address, and keeps its pairings for the pairing page.</summary>
public sealed class PlayerInfo
{
    private const int MAX_KEPT = 1000;
    private const int ID_DIGITS = 16;

    private readonly List<Registration> registrations = [];
    private int addressRequests;

    public bool Fails { get; set; }

    public int AddressRequests => addressRequests;

    public IReadOnlyList<Registration> Registrations
    {
        get
        {
            lock (registrations)
                return [.. registrations];
        }
    }

    internal Task TellAddress(HttpContext context)
    {
        Interlocked.Increment(ref addressRequests);
        return Answer(context, new { public_ip = context.Connection.RemoteIpAddress?.ToString() });
    }

    internal async Task Register(HttpContext context)
    {
        using var form = new FormReader(context.Request.Body);
        var fields = new List<KeyValuePair<string, string>>();
        while (await form.ReadNextPairAsync() is { } field)
            fields.Add(field);

        // The id unlocks the pairing code, so it must not be guessable.
        var registration = new Registration(RandomNumberGenerator.GetHexString(ID_DIGITS, lowercase: true), fields);
        lock (registrations)
        {
            if (registrations.Count == MAX_KEPT)
                registrations.RemoveAt(0);
            registrations.Add(registration);
        }

        await Answer(context, new { id = registration.Id });
    }

    private Task Answer<T>(HttpContext context, T reply)
    {
        if (!Fails)
            return context.Response.WriteAsJsonAsync(reply);

        context.Response.StatusCode = StatusCodes.Status500InternalServerError;
        return Task.CompletedTask;
    }
}
