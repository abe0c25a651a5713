using Cloudrail.Game.I18n;
using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.Ui;

/// <summary>The screens' own words in every language, beside the game's tables.</summary>
public static class ScreenTexts
{
    /// <summary>The level select's button and title.</summary>
    public static readonly IReadOnlyDictionary<string, string> Levels =
        new Translation { [EN] = "Levels", [DE] = "Level", [IT] = "Livelli", [ES] = "Niveles", [PT] = "Níveis", [FR] = "Niveaux", [RU] = "Уровни" };

    /// <summary>The task list's button and title.</summary>
    public static readonly IReadOnlyDictionary<string, string> Tasks =
        new Translation { [EN] = "Tasks", [DE] = "Aufgaben", [IT] = "Missioni", [ES] = "Tareas", [PT] = "Tarefas", [FR] = "Missions", [RU] = "Задания" };

    /// <summary>The shop's button and title.</summary>
    public static readonly IReadOnlyDictionary<string, string> Shop =
        new Translation { [EN] = "Shop", [DE] = "Laden", [IT] = "Negozio", [ES] = "Tienda", [PT] = "Loja", [FR] = "Boutique", [RU] = "Магазин" };

    /// <summary>The rewarded video's short button.</summary>
    public static readonly IReadOnlyDictionary<string, string> Video =
        new Translation { [EN] = "Video", [DE] = "Video", [IT] = "Video", [ES] = "Vídeo", [PT] = "Vídeo", [FR] = "Vidéo", [RU] = "Видео" };

    /// <summary>The rewarded video's button in the shop.</summary>
    public static readonly IReadOnlyDictionary<string, string> WatchVideo =
        new Translation { [EN] = "Watch a video", [DE] = "Video ansehen", [IT] = "Guarda un video", [ES] = "Ver un vídeo", [PT] = "Ver um vídeo", [FR] = "Regarder une vidéo", [RU] = "Смотреть видео" };

    /// <summary>The shop's heading over the promoted games.</summary>
    public static readonly IReadOnlyDictionary<string, string> OtherGames =
        new Translation { [EN] = "Our other games", [DE] = "Unsere anderen Spiele", [IT] = "I nostri altri giochi", [ES] = "Nuestros otros juegos", [PT] = "Nossos outros jogos", [FR] = "Nos autres jeux", [RU] = "Другие наши игры" };

    /// <summary>The garage's answer to a tap on a car the coins do not cover; {0} is the coins missing.</summary>
    public static readonly IReadOnlyDictionary<string, string> CoinsMissing =
        new Translation { [EN] = "Coins missing: {0}", [DE] = "Fehlende Münzen: {0}", [IT] = "Monete mancanti: {0}", [ES] = "Monedas que faltan: {0}", [PT] = "Moedas em falta: {0}", [FR] = "Pièces manquantes : {0}", [RU] = "Не хватает монет: {0}" };

    /// <summary>The mark every ad carries.</summary>
    public static readonly IReadOnlyDictionary<string, string> AdMark =
        new Translation { [EN] = "Ad", [DE] = "Anzeige", [IT] = "Annuncio", [ES] = "Anuncio", [PT] = "Anúncio", [FR] = "Pub", [RU] = "Реклама" };

    /// <summary>After a store link: the page went to the browser.</summary>
    public static readonly IReadOnlyDictionary<string, string> LinkOpened =
        new Translation { [EN] = "Opened in your browser", [DE] = "Im Browser geöffnet", [IT] = "Aperto nel browser", [ES] = "Abierto en el navegador", [PT] = "Aberto no navegador", [FR] = "Ouvert dans le navigateur", [RU] = "Открыто в браузере" };

    /// <summary>After a store link: no page could be opened.</summary>
    public static readonly IReadOnlyDictionary<string, string> LinkFailed =
        new Translation { [EN] = "The page could not be opened", [DE] = "Die Seite konnte nicht geöffnet werden", [IT] = "Impossibile aprire la pagina", [ES] = "No se pudo abrir la página", [PT] = "Não foi possível abrir a página", [FR] = "Impossible d'ouvrir la page", [RU] = "Не удалось открыть страницу" };

    /// <summary>After the share button, which has nothing to share with on a computer.</summary>
    public static readonly IReadOnlyDictionary<string, string> ShareUnavailable =
        new Translation { [EN] = "Sharing is not available here", [DE] = "Teilen ist hier nicht möglich", [IT] = "Condivisione non disponibile qui", [ES] = "Compartir no está disponible aquí", [PT] = "Compartilhar não está disponível aqui", [FR] = "Le partage n'est pas disponible ici", [RU] = "Здесь нельзя поделиться" };

    public static readonly IReadOnlyDictionary<string, string> ScreenshotSaved =
        new Translation { [EN] = "Screenshot saved", [DE] = "Bildschirmfoto gespeichert", [IT] = "Screenshot salvato", [ES] = "Captura guardada", [PT] = "Captura salva", [FR] = "Capture d'écran enregistrée", [RU] = "Снимок экрана сохранён" };

    public static readonly IReadOnlyDictionary<string, string> ScreenshotFailed =
        new Translation { [EN] = "The screenshot could not be saved", [DE] = "Das Bildschirmfoto konnte nicht gespeichert werden", [IT] = "Impossibile salvare lo screenshot", [ES] = "No se pudo guardar la captura", [PT] = "Não foi possível salvar a captura", [FR] = "Impossible d'enregistrer la capture", [RU] = "Не удалось сохранить снимок экрана" };

    /// <summary>The language picker's title.</summary>
    public static readonly IReadOnlyDictionary<string, string> Language =
        new Translation { [EN] = "Language", [DE] = "Sprache", [IT] = "Lingua", [ES] = "Idioma", [PT] = "Idioma", [FR] = "Langue", [RU] = "Язык" };

    public static readonly IReadOnlyDictionary<string, string> Back =
        new Translation { [EN] = "Back", [DE] = "Zurück", [IT] = "Indietro", [ES] = "Atrás", [PT] = "Voltar", [FR] = "Retour", [RU] = "Назад" };

    public static readonly IReadOnlyDictionary<string, string> Quit =
        new Translation { [EN] = "Quit", [DE] = "Beenden", [IT] = "Esci", [ES] = "Salir", [PT] = "Sair", [FR] = "Quitter", [RU] = "Выход" };

    /// <summary>The question before quitting.</summary>
    public static readonly IReadOnlyDictionary<string, string> QuitQuestion =
        new Translation { [EN] = "Quit Cloudrail?", [DE] = "Cloudrail beenden?", [IT] = "Uscire da Cloudrail?", [ES] = "¿Salir de Cloudrail?", [PT] = "Sair do Cloudrail?", [FR] = "Quitter Cloudrail ?", [RU] = "Выйти из Cloudrail?" };

    /// <summary>Staying in the game, the answer beside quitting.</summary>
    public static readonly IReadOnlyDictionary<string, string> Stay =
        new Translation { [EN] = "Stay", [DE] = "Bleiben", [IT] = "Resta", [ES] = "Quedarse", [PT] = "Ficar", [FR] = "Rester", [RU] = "Остаться" };

    public static readonly IReadOnlyDictionary<string, string> MainMenu =
        new Translation { [EN] = "Main menu", [DE] = "Hauptmenü", [IT] = "Menu principale", [ES] = "Menú principal", [PT] = "Menu principal", [FR] = "Menu principal", [RU] = "Главное меню" };

    /// <summary>Shown while the game's files cannot be saved; {0} is the file's path.</summary>
    public static readonly IReadOnlyDictionary<string, string> SaveFailed =
        new Translation
        {
            [EN] = "Progress cannot be saved: {0}", [DE] = "Fortschritt kann nicht gespeichert werden: {0}", [IT] = "Impossibile salvare i progressi: {0}",
            [ES] = "No se puede guardar el progreso: {0}", [PT] = "Não é possível salvar o progresso: {0}", [FR] = "Impossible d'enregistrer la progression : {0}",
            [RU] = "Не удаётся сохранить прогресс: {0}",
        };
}
