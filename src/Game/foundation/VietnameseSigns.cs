namespace Game.Foundation;

/// <summary>Entry 0 lists the plain letters; entry i holds the accented forms of the i-th plain letter.</summary>
internal static class VietnameseSigns
{
    public static readonly string[] Table =
    [
        "aAeEoOuUiIdDyYn",
        "áàạảãâấầậẩẫăắằặẳẵä",
        "ÁÀẠẢÃÂẤẦẬẨẪĂẮẰẶẲẴ",
        "éèẹẻẽêếềệểễ",
        "ÉÈẸẺẼÊẾỀỆỂỄ",
        "óòọỏõôốồộổỗơớờợởỡ",
        "ÓÒỌỎÕÔỐỒỘỔỖƠỚỜỢỞỠ",
        "úùụủũưứừựửữü",
        "ÚÙỤỦŨƯỨỪỰỬỮ",
        "íìịỉĩ",
        "ÍÌỊỈĨ",
        "đ",
        "Đ",
        "ýỳỵỷỹ",
        "ÝỲỴỶỸ",
        "ñ",
    ];

    public static string Plain => Table[0];
}
