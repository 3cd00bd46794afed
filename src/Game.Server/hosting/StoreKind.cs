/*
 * Tells the two stores apart where their handling differs, as in SqliteOwnership.Take.
 */
namespace Game.Server.Hosting;

public enum StoreKind
{
    Sqlite,
    Postgres,
}
