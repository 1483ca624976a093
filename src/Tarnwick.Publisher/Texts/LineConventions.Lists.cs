namespace Tarnwick.Publisher;

public static partial class LineConventions
{
    /// <summary>
    /// By language, the short words that its typesetters keep with the next word, articles, pronouns and prepositions above all,
    /// and its terms of several words that read as one: the win streak's name, a Vietnamese word of two syllables.
    /// </summary>
    private static readonly Dictionary<string, (string ToNext, string[]? KeptWhole)> Lists = new()
    {
        ["en"] = ("", ["win streak"]),
        ["de"] = ("der die das den dem des ein eine einen einem einer eines um zu es im am an in ins zum zur vom", []),
        ["fr"] = ("à au aux ce ces de des du en et je la le les ma me mes mon ne on ou sa se ses si son ta te tes ton tu un une y "
            + "il ils elle elles nous vous", ["série de victoires"]),
        ["es"] = ("a al con de del e el en la las lo los mi mis ni no o por que se su sus te tu tus u un una y", []),
        ["it"] = ("a ad al alla ai con da dal dalla dei del della di e ed gli i il in la le lo mi ne nel nella non o per se si su "
            + "sul sulla ti tra tu un una uno", ["serie di vittorie", "di fila"]),
        ["pt"] = ("a ao aos as à às com da das de do dos e em na nas no nos num numa o os ou por se sem um uma", ["série de vitórias"]),
        ["ru"] = ("по на до за от из", ["серия побед", "серию побед", "серии побед"]),
        ["uk"] = ("по на до за від із зі та", ["серія перемог", "серію перемог", "серії перемог"]),
        ["pl"] = ("nie we ze na do od po za", ["seria zwycięstw", "serię zwycięstw", "serii zwycięstw"]),
        ["tr"] = ("", ["galibiyet serisi", "galibiyet serin", "galibiyet serini", "art arda"]),
        ["id"] = ("", ["menang beruntun", "kemenangan beruntun", "kemenangan beruntunmu", "kapan saja"]),
        ["vi"] = ("", [
            "âm thanh", "bắt đầu", "bạn bè", "bán chạy", "bất cứ", "bất kỳ", "bên trong", "bí ẩn", "biểu ngữ", "cài đặt", "cảm ơn",
            "cập nhật", "cầu vồng", "chào mừng", "chiến thắng", "chìa khóa", "chốc lát", "chuỗi thắng", "cơ hội", "cửa hàng",
            "cùng nhau", "cuộc đua", "cứu trợ", "dẫn đầu", "dữ liệu", "đặc biệt", "đại gia", "đảo ngược", "đánh giá", "đập vỡ",
            "địa chỉ", "đóng băng", "đồng ý", "đồng xu", "đầu tiên", "đường đua", "giải cứu", "giải thưởng", "giao dịch",
            "giống nhau", "giúp đỡ", "hằng ngày", "hoàn hảo", "hoàn tác", "hoàn thành", "hoàng gia", "hỗ trợ", "kế tiếp",
            "kết nối", "kết thúc", "khởi đầu", "khôi phục", "lấp đầy", "liên hệ", "liên kết", "liên tiếp", "lựa chọn", "mãi mãi",
            "miễn phí", "mô phỏng", "mở khóa", "ngắt quãng", "ngôn ngữ", "nước đi", "phiên bản", "quảng cáo", "quay lại",
            "suýt nữa", "tạm thời", "tất cả", "thảnh thơi", "thành công", "thất bại", "thiết bị", "thời gian", "thời hạn",
            "thư mục", "thuận lợi", "tiến độ", "tiến lên", "tiếng việt", "tiếp tục", "tinh hoa", "tính năng", "trang chủ",
            "trình duyệt", "trở lại", "trò chơi", "trợ giúp", "tự do", "tuyệt vời", "ưu đãi", "vật phẩm", "vĩnh viễn", "vô hạn",
            "vừa rồi", "xuất sắc",
        ]),
    };
}
