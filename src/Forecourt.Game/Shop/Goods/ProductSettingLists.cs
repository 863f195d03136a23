/*
 * Extends a list of stocking rules with two linear searches, by active flag and by exact name; an
 * empty list gives false and null.
 */
namespace Forecourt.Game.Shop;

/// <summary>Look-ups in a list of stocking rules.</summary>
public static class ProductSettingLists
{
    extension(List<Shelf.ProductSetting> settings)
    {
        public bool AnyActive => settings.Exists(static setting => setting.active);

        public Shelf.ProductSetting? Named(string name)
        {
            foreach (var setting in settings)
                if (setting.name == name)
                    return setting;
            return null;
        }
    }
}
