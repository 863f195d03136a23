/*
 * Holds the gallery's words in English, Russian and Arabic and makes phrases from them. Install
 * registers each entry under its English text and has to run before the gallery is built. Say then
 * refers to an entry by that same text, so changing an English wording means changing it at its
 * callers too.
 */
namespace Forecourt.Playtest;

/// <summary>The gallery's own string table. The English texts are its keys.</summary>
static class GalleryTexts
{
    public const string Table = "Gallery";

    /// <summary>
    /// Each translation must keep the {0} of its English text, or the number or key has nowhere to
    /// go.
    /// </summary>
    static readonly (string English, string Russian, string Arabic)[] Entries =
    [
        ("Every control", "Все элементы", "جميع عناصر التحكم"),
        ("Controls", "Элементы", "العناصر"),
        ("Icons", "Значки", "الأيقونات"),
        ("Order", "Заказать", "اطلب"),
        ("Cancel", "Отмена", "إلغاء"),
        ("Sell", "Продать", "بيع"),
        ("Locked", "Закрыто", "مقفل"),
        ("Open at night", "Работать ночью", "مفتوح ليلاً"),
        ("Volume", "Громкость", "مستوى الصوت"),
        ("Language", "Язык", "اللغة"),
        ("Station name", "Название станции", "اسم المحطة"),
        ("Password", "Пароль", "كلمة المرور"),
        ("Price", "Цена", "السعر"),
        ("Rating", "Рейтинг", "التقييم"),
        ("Fuel", "Топливо", "الوقود"),
        ("Takings", "Выручка", "الإيرادات"),
        ("Diesel", "Дизель", "الديزل"),
        ("Snacks", "Закуски", "الوجبات الخفيفة"),
        ("Car wash", "Мойка", "غسيل السيارات"),
        ("Crate {0}", "Ящик {0}", "صندوق {0}"),
        ("Hold {0} to fill up", "Удерживайте {0} для заправки", "اضغط على {0} للتعبئة"),
        ("Order placed", "Заказ оформлен", "تم تقديم الطلب"),
        (
            "The tanker brings 1,250 L of Diesel (Euro 5) for $980.50 at 14:30 tomorrow.",
            "Бензовоз привезёт 1 250 л дизеля (Euro 5) за $980.50 завтра в 14:30.",
            "ستجلب الشاحنة 1,250 لتراً من الديزل (Euro 5) مقابل $980.50 غداً في الساعة 14:30."
        ),
    ];

    /// <summary>
    /// Takes the last entry, so new entries belong above the long sentence.
    /// </summary>
    public static Phrase Sentence => Say(Entries[^1].English);

    public static Phrase Say(string key, params object?[] values) => new(Table, key, values);

    public static void Install()
    {
        foreach (var (english, russian, arabic) in Entries)
        {
            // The English text is stored as its own translation, so English is looked up in the
            // same way as the other two.
            Strings.Add(Strings.English, Table, english, english);
            Strings.Add("ru", Table, english, russian);
            Strings.Add("ar", Table, english, arabic);
        }
    }
}
