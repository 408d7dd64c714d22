namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Picture", keyed by <see cref="Picture.Id"/>.</summary>
public sealed class PictureTable : ConfigTable<PictureTable, Picture, int>, IRowKey<Picture, int>
{
    public static int KeyOf(Picture row) => row.Id;
}
