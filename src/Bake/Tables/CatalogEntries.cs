using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>Short ways for generators to add rows, texts, icons and items.</summary>
internal static class CatalogEntries
{
    extension(Catalog catalog)
    {
        public void AddRow<T>(string table, T row) where T : notnull => catalog.Table(table, RowClass.Header<T>()).Add(row);

        public void AddText(string key, string text) => catalog.Texts.Add(new { key, text });

        public void AddIcon(string name, string glyph, string tint, string plate = "none") =>
            catalog.Icons.Add(new { name, glyph, tint, plate });

        /// <summary>Adds an item that has a window of its own, and so does not show in the bag.</summary>
        public void AddStoredItem(int id, ItemTypeConstants type, string nameKey, string icon) => catalog.AddRow(
            GDS.GDS_items, new ItemGDS { ID = id, TYPE = (int)type, NAME = nameKey, ICON_NAME = icon, UNLOCK_LEVEL = 1, HIDE_PACK = 1 });
    }
}
