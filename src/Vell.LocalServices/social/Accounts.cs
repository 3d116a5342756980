/*
 * Finds or makes the account that belongs to a device and ties access tokens to it. Sign-in calls
 * OfDevice and then IssueToken; later signed calls come back through OfToken, which gives the
 * account together with the secret to check the signature with. Account is a row as read from the
 * database and also shapes the JSON that clients get.
 */
using Microsoft.Data.Sqlite;

namespace Vell.LocalServices;

sealed record Account(long Id, string Handle, string Name)
{
    /// <summary>
    /// Reads columns 0 to 2, so a query must select id, handle and name first and in that order;
    /// more columns may follow, as in OfToken.
    /// </summary>
    public static Account Read(SqliteDataReader row) => new(row.GetInt64(0), row.GetString(1), row.GetString(2));

    public object ToJson(string origin) =>
        new
        {
            id = Id,
            id_str = $"{Id}",
            name = Name,
            screen_name = Handle,
            profile_image_url = $"{origin}/portraits/{Id}",
            profile_image_url_https = $"{origin}/portraits/{Id}",
        };
}

/// <summary>The accounts and their tokens. The network is a small one: everybody follows everybody else.</summary>
sealed class Accounts
{
    readonly Database _database;

    public Accounts(Database database, ServiceOptions options)
    {
        _database = database;
        // Written at each construction, so a changed handle or name in the options takes effect.
        // It also keeps the table from being empty, which max(id) in OfDevice relies on.
        database.Execute(
            $"INSERT OR REPLACE INTO accounts (id, handle, name) VALUES ({options.OfficialId}, {options.OfficialHandle}, {options.OfficialName})"
        );
    }

    public Account? Find(long id) => One($"SELECT id, handle, name FROM accounts WHERE id = {id}");

    /// <summary>The account of a device, made at its first visit.</summary>
    public Account OfDevice(string device, string name)
    {
        if (One($"SELECT id, handle, name FROM accounts WHERE device = {device}") is { } known)
            return known;
        // With 41 as the highest id, the new account is 42, with the handle pilot42 and, if no
        // name was given, the name Pilot 42.
        var id = _database.Value<long>($"SELECT max(id) + 1 FROM accounts");
        var account = new Account(id, $"pilot{id}", name == "" ? $"Pilot {id}" : name);
        _database.Execute($"INSERT INTO accounts VALUES ({id}, {account.Handle}, {account.Name}, {device})");
        return account;
    }

    public List<Account> FollowedBy(long id, long afterId, long count) =>
        _database.Query(
            $"SELECT id, handle, name FROM accounts WHERE id <> {id} AND id > {afterId} ORDER BY id LIMIT {count}",
            Account.Read
        );

    /// <summary>A token for an account on a device, which replaces the one that the same device was given before.</summary>
    public (string Token, string Secret) IssueToken(Account account, string device)
    {
        var (token, secret) = (Secrets.NewToken(), Secrets.NewToken());
        _database.Execute($"DELETE FROM tokens WHERE account = {account.Id} AND device = {device}");
        // The token only has to be recognised, so its digest is enough; the secret is stored as it
        // is because signatures are computed with it.
        _database.Execute(
            $"INSERT INTO tokens (token, secret, account, device) VALUES ({Secrets.Digest(token)}, {secret}, {account.Id}, {device})"
        );
        return (token, secret);
    }

    /// <summary>Whose a token is, and the secret that signs with it.</summary>
    public (Account Account, string Secret) OfToken(string token) =>
        _database.Query(
            $"SELECT id, handle, name, secret FROM tokens JOIN accounts ON id = account WHERE token = {Secrets.Digest(token)}",
            row => (Account.Read(row), row.GetString(3))
        )
            is [var holder]
            ? holder
            : throw Refusal.Unauthorized("The token is unknown.");

    Account? One(FormattableString query) => _database.Query(query, Account.Read).FirstOrDefault();
}
