/*
 * Chooses the wording of the update prompt from a fixed table keyed by language code. ForDevice
 * passes the device's code to For, which folds one alias and then does the lookup; a code with no
 * entry yields the English record, so a caller always has a prompt to show.
 */
namespace BubbleForest.Remote;

using BubbleForest.Common;

// The update prompt in the player's system language, English for any language not listed.
public static class UpdatePromptTexts
{
    public static readonly UpdatePromptText English = new("Update to newest version ?", "Right now", "Next time");

    private static readonly Dictionary<string, UpdatePromptText> ByLanguage = new()
    {
        ["zh"] = new("是否更新到最新版本？", "马上更新", "下次再说"),
        ["fr"] = new("Mise à jour vers la nouvelle version?", "Maintenant", "La prochaine fois"),
        ["de"] = new("Update auf neueste Version?", "Jetzt sofort", "Nächstes Mal"),
        ["id"] = new("Update ke versi terbaru?", "Sekarang", "Lain kali"),
        ["it"] = new("Aggiornamento alla versione più recente?", "Proprio adesso", "La prossima volta"),
        ["ja"] = new("最新のバージョンに更新しますか？", "たった今", "次回"),
        ["ko"] = new("최신 버전으로 업데이트 하시겠습니까?", "지금", "다음 번에"),
        ["pt"] = new("Atualizar para a versão mais recente?", "Agora mesmo", "Próxima vez"),
        ["ru"] = new("Обновление до последней версии?", "Прямо сейчас", "В следующий раз"),
        ["es"] = new("¿Actualizar a la versión más reciente?", "Ahora mismo", "La próxima vez"),
        ["tr"] = new("En yeni sürüme güncelleme", "Şimdi", "Bir dahaki sefer"),
    };

    // Simplified and traditional Chinese share one code; so do the older Indonesian "in" and "id".
    public static UpdatePromptText For(string language)
    {
        // The code must not be null, as the dictionary lookup throws on a null key.
        string code = language == "in" ? "id" : language;
        // Keys match exactly and by case: "fr" finds the French record, while "FR" or "fr-CA"
        // falls through to English.
        return ByLanguage.GetValueOrDefault(code, English);
    }

    public static UpdatePromptText ForDevice() => For(DeviceLocale.Language);
}
