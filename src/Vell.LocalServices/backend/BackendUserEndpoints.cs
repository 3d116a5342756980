namespace Vell.LocalServices;

/// <summary>The backend's users. Each belongs to one social account, whose token proves who is calling.</summary>
sealed class BackendUserEndpoints(Database database, Accounts accounts, Posts posts, ServiceOptions options)
{
    public void Map(Routes routes)
    {
        routes.Post("/backend/users", BackendKey.Guard(options, LogInWithCredentials));
        routes.Post("/backend/login", BackendKey.Guard(options, LogInByName));
        routes.Post("/backend/link", BackendKey.Guard(options, Link));
    }

    object LogInWithCredentials(Call call)
    {
        var account = CredentialsHolder(call);
        var name = database.Value<string>($"SELECT name FROM backend_users WHERE account = {account.Id}");
        if (name is null)
        {
            name = Secrets.NewToken();
            database.Execute($"INSERT INTO backend_users (name, account) VALUES ({name}, {account.Id})");
            posts.AddGift(name, account.Id);
        }
        return OpenSession(name);
    }

    // A name proves nothing, and the users here have no password: each logs in with the social account it belongs to.
    // Opening a session on a name alone would also end the session of the user who owns it.
    object LogInByName(Call call) =>
        throw Refusal.Unauthorized("A user logs in with the social account it belongs to, not by its name.");

    object Link(Call call)
    {
        var session = Secrets.Digest(call.Text("sessionToken"));
        var name = database.Value<string>(
            $"SELECT name FROM backend_users WHERE session = {session} AND account = {CredentialsHolder(call).Id}"
        );
        return OpenSession(name ?? throw Refusal.Unauthorized("The user belongs to another account."));
    }

    object OpenSession(string name)
    {
        var session = Secrets.NewToken();
        if (database.Execute($"UPDATE backend_users SET session = {Secrets.Digest(session)} WHERE name = {name}") == 0)
            throw Refusal.Unauthorized("The user is unknown.");
        return new { userName = name, sessionToken = session };
    }

    Account CredentialsHolder(Call call)
    {
        var (account, secret) = accounts.OfToken(call.Text("oauth_token"));
        return account.Id == call.Number("id") && Secrets.Match(secret, call.Text("oauth_token_secret"))
            ? account
            : throw Refusal.Unauthorized("The credentials are wrong.");
    }
}
