/*
 * Exchanges this installation's device key for a sign-in record and keeps that record in
 * DeviceIdentity, where Current reads it. SignIn sends the request and passes its result through
 * Hold, as SignOut does with null, so memory and storage change together.
 */
namespace Vell;

/// <summary>Signs in with one click, as the account that belongs to this installation.</summary>
public static class SignInKit
{
    const string UnchosenName = "you";
    const int LongestName = 32;

    public static string ConsumerKey => Game.Current.Settings["Social:ConsumerKey"];
    public static string ConsumerSecret => Game.Current.Settings["Social:ConsumerSecret"];

    /// <summary>The sign-in that the kit holds, also from an earlier launch.</summary>
    public static SignInRecord? Current => DeviceIdentity.GetInstance().SignIn;

    public static Steps SignIn(Action<SignInRecord> success, Action<string>? failure = null)
    {
        var name = Game.Current.Preferences.Get(ScoreName);
        (string, string)[] fields = [("device", DeviceIdentity.GetInstance().Key)];
        // A name that is null, empty, "you" or longer than 32 characters is left out, and the
        // device signs in without one.
        if (name is not UnchosenName and { Length: > 0 and <= LongestName })
            fields = [.. fields, ("name", name)];

        return TwitterClient.ExchangeTokens(
            ServiceHosts.Rest + "/kit/sign_in",
            fields,
            WebReply.Form(fields),
            (record, response) =>
            {
                // The record is held before success runs, so the callback already sees it in
                // Current. A reply that cannot be read passes on its text; one without a user gets
                // a fixed message.
                if (record is { NamesUser: true })
                {
                    Hold(record);
                    success(record);
                }
                else
                    failure?.Invoke(record is null ? response : "The reply names no user.");
            }
        );
    }

    public static void SignOut() => Hold(null);

    static void Hold(SignInRecord? record)
    {
        var identity = DeviceIdentity.GetInstance();
        identity.SignIn = record;
        identity.Save();
    }
}
