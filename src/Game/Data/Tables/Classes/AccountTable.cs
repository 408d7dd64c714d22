namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Account", keyed by <see cref="Account.Id"/>.</summary>
public sealed class AccountTable : ConfigTable<AccountTable, Account, int>, IRowKey<Account, int>
{
    public static int KeyOf(Account row) => row.Id;
}
