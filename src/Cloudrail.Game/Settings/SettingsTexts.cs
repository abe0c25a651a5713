using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.Settings;

/// <summary>The settings screen's words in the seven languages (EN, DE, IT, ES, PT, FR, RU); {0} and {1} stand for names.</summary>
public static class SettingsTexts
{
    public static readonly IReadOnlyDictionary<string, string> Title =
        Table("Settings", "Einstellungen", "Impostazioni", "Ajustes", "Configurações", "Paramètres", "Настройки");

    public static readonly IReadOnlyDictionary<string, string> General =
        Table("General", "Allgemein", "Generale", "General", "Geral", "Général", "Общие");

    public static readonly IReadOnlyDictionary<string, string> Graphics =
        Table("Graphics", "Grafik", "Grafica", "Gráficos", "Gráficos", "Graphismes", "Графика");

    public static readonly IReadOnlyDictionary<string, string> Controls =
        Table("Controls", "Steuerung", "Comandi", "Controles", "Controles", "Commandes", "Управление");

    public static readonly IReadOnlyDictionary<string, string> Volume =
        Table("Volume", "Lautstärke", "Volume", "Volumen", "Volume", "Volume", "Громкость");

    public static readonly IReadOnlyDictionary<string, string> Sound =
        Table("Sound", "Ton", "Audio", "Sonido", "Som", "Son", "Звук");

    public static readonly IReadOnlyDictionary<string, string> Hud =
        Table("HUD", "Anzeigen", "Indicatori", "Indicadores", "Indicadores", "Indicateurs", "Индикаторы");

    public static readonly IReadOnlyDictionary<string, string> SlowFall =
        Table("Slow motion at a fall", "Zeitlupe beim Sturz", "Rallentatore alla caduta", "Cámara lenta al caer", "Câmera lenta na queda", "Ralenti à la chute", "Замедление при падении");

    public static readonly IReadOnlyDictionary<string, string> FieldOfView =
        Table("Field of view", "Sichtfeld", "Campo visivo", "Campo de visión", "Campo de visão", "Champ de vision", "Угол обзора");

    public static readonly IReadOnlyDictionary<string, string> Quality =
        Table("Quality", "Qualität", "Qualità", "Calidad", "Qualidade", "Qualité", "Качество");

    public static readonly IReadOnlyDictionary<string, string> Shadows =
        Table("Shadows", "Schatten", "Ombre", "Sombras", "Sombras", "Ombres", "Тени");

    public static readonly IReadOnlyDictionary<string, string> ShadowDetail =
        Table("Shadow detail", "Schattendetails", "Dettaglio ombre", "Detalle de sombras", "Detalhe das sombras", "Détail des ombres", "Детализация теней");

    public static readonly IReadOnlyDictionary<string, string> Antialiasing =
        Table("Anti-aliasing", "Kantenglättung", "Anti-aliasing", "Antialiasing", "Antisserrilhamento", "Anticrénelage", "Сглаживание");

    public static readonly IReadOnlyDictionary<string, string> Resolution =
        Table("Resolution", "Auflösung", "Risoluzione", "Resolución", "Resolução", "Résolution", "Разрешение");

    public static readonly IReadOnlyDictionary<string, string> Fullscreen =
        Table("Fullscreen", "Vollbild", "Schermo intero", "Pantalla completa", "Tela cheia", "Plein écran", "Полный экран");

    public static readonly IReadOnlyDictionary<string, string> On =
        Table("On", "An", "Attivo", "Activado", "Ligado", "Activé", "Вкл.");

    public static readonly IReadOnlyDictionary<string, string> Off =
        Table("Off", "Aus", "Spento", "Desactivado", "Desligado", "Désactivé", "Выкл.");

    public static readonly IReadOnlyDictionary<string, string> Shown =
        Table("Shown", "Sichtbar", "Visibili", "Visibles", "Visíveis", "Affichés", "Показаны");

    public static readonly IReadOnlyDictionary<string, string> Hidden =
        Table("Hidden", "Ausgeblendet", "Nascosti", "Ocultos", "Ocultos", "Masqués", "Скрыты");

    public static readonly IReadOnlyDictionary<string, string> Auto =
        Table("Auto", "Auto", "Auto", "Auto", "Auto", "Auto", "Авто");

    public static readonly IReadOnlyDictionary<string, string> Low =
        Table("Low", "Niedrig", "Bassa", "Baja", "Baixa", "Basse", "Низкое");

    public static readonly IReadOnlyDictionary<string, string> Medium =
        Table("Medium", "Mittel", "Media", "Media", "Média", "Moyenne", "Среднее");

    public static readonly IReadOnlyDictionary<string, string> High =
        Table("High", "Hoch", "Alta", "Alta", "Alta", "Haute", "Высокое");

    public static readonly IReadOnlyDictionary<string, string> Action =
        Table("Action", "Aktion", "Azione", "Acción", "Ação", "Action", "Действие");

    public static readonly IReadOnlyDictionary<string, string> Keyboard =
        Table("Keyboard", "Tastatur", "Tastiera", "Teclado", "Teclado", "Clavier", "Клавиатура");

    public static readonly IReadOnlyDictionary<string, string> Gamepad =
        Table("Gamepad", "Gamepad", "Gamepad", "Mando", "Controle", "Manette", "Геймпад");

    public static readonly IReadOnlyDictionary<string, string> Touch =
        Table("Touch", "Touch", "Touch", "Táctil", "Toque", "Tactile", "Сенсор");

    public static readonly IReadOnlyDictionary<string, string> ResetDefaults =
        Table("Reset to defaults", "Standard wiederherstellen", "Ripristina predefiniti", "Restablecer", "Restaurar padrão", "Rétablir par défaut", "По умолчанию");

    public static readonly IReadOnlyDictionary<string, string> DefaultsRestored =
        Table("The game's own keys and buttons are back.", "Die Standardbelegung ist wiederhergestellt.", "Tasti e pulsanti predefiniti ripristinati.", "Se han restablecido las teclas y botones.", "Teclas e botões padrão restaurados.", "Touches et boutons par défaut rétablis.", "Клавиши и кнопки по умолчанию восстановлены.");

    public static readonly IReadOnlyDictionary<string, string> PickBinding =
        Table("Pick a key or button to change it.", "Wähle eine Belegung, um sie zu ändern.", "Scegli un tasto o pulsante per cambiarlo.", "Elige una tecla o botón para cambiarlo.", "Escolha uma tecla ou botão para mudá-lo.", "Choisissez une touche ou un bouton à changer.", "Выберите клавишу или кнопку, чтобы изменить её.");

    public static readonly IReadOnlyDictionary<string, string> PressKey =
        Table("Press a key for {0}", "Taste für {0} drücken", "Premi un tasto per {0}", "Pulsa una tecla para {0}", "Pressione uma tecla para {0}", "Appuyez sur une touche pour {0}", "Нажмите клавишу: {0}");

    public static readonly IReadOnlyDictionary<string, string> PressButton =
        Table("Press a gamepad button for {0}", "Gamepad-Taste für {0} drücken", "Premi un pulsante del gamepad per {0}", "Pulsa un botón del mando para {0}", "Pressione um botão do controle para {0}", "Appuyez sur un bouton de la manette pour {0}", "Нажмите кнопку геймпада: {0}");

    public static readonly IReadOnlyDictionary<string, string> CancelHint =
        Table("Esc or B: cancel", "Esc oder B: abbrechen", "Esc o B: annulla", "Esc o B: cancelar", "Esc ou B: cancelar", "Échap ou B : annuler", "Esc или B — отмена");

    public static readonly IReadOnlyDictionary<string, string> Cancel =
        Table("Cancel", "Abbrechen", "Annulla", "Cancelar", "Cancelar", "Annuler", "Отмена");

    public static readonly IReadOnlyDictionary<string, string> TakenByAction =
        Table("{0} is already used by {1}. Press another.", "{0} ist schon mit {1} belegt. Drücke eine andere.", "{0} è già usato per {1}. Premine un altro.", "{0} ya se usa para {1}. Pulsa otra.", "{0} já é usado por {1}. Pressione outra.", "{0} est déjà utilisé par {1}. Appuyez sur une autre.", "{0} уже занята: {1}. Нажмите другую.");

    public static readonly IReadOnlyDictionary<string, string> KeptByGame =
        Table("{0} is kept for {1}. Press another.", "{0} ist für {1} reserviert. Drücke eine andere.", "{0} è riservato a {1}. Premine un altro.", "{0} está reservado para {1}. Pulsa otra.", "{0} está reservado para {1}. Pressione outra.", "{0} est réservé à {1}. Appuyez sur une autre.", "{0} зарезервирована: {1}. Нажмите другую.");

    /// <summary>The actions' names the level's help has no words for, by the action's name.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> ActionNames = new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal)
    {
        ["NextGear"] = Table("Gear up", "Gang hoch", "Marcia su", "Subir marcha", "Subir marcha", "Rapport +", "Передача вверх"),
        ["PrevGear"] = Table("Gear down", "Gang runter", "Marcia giù", "Bajar marcha", "Descer marcha", "Rapport -", "Передача вниз"),
        ["LeftTurnSignal"] = Table("Left signal", "Blinker links", "Freccia sinistra", "Intermitente izquierdo", "Pisca esquerdo", "Clignotant gauche", "Левый поворотник"),
        ["RightTurnSignal"] = Table("Right signal", "Blinker rechts", "Freccia destra", "Intermitente derecho", "Pisca direito", "Clignotant droit", "Правый поворотник"),
        ["Alarm"] = Table("Hazard lights", "Warnblinker", "Luci di emergenza", "Luces de emergencia", "Pisca-alerta", "Feux de détresse", "Аварийка"),
    };

    /// <summary>What the game keeps its own keys for (see <see cref="ReservedControls"/>), by the English words.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> GameUses = new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal)
    {
        ["Menu"] = Table("the menu", "das Menü", "il menu", "el menú", "o menu", "le menu", "меню"),
        ["Help"] = Table("the help", "die Hilfe", "l'aiuto", "la ayuda", "a ajuda", "l'aide", "помощь"),
        ["New car"] = Table("a new car", "ein neues Auto", "una nuova auto", "un coche nuevo", "um carro novo", "une nouvelle voiture", "новая машина"),
        ["Next car"] = Table("the next car", "das nächste Auto", "l'auto successiva", "el siguiente coche", "o próximo carro", "la voiture suivante", "следующая машина"),
        ["Restart"] = Table("restarting", "den Neustart", "ricominciare", "reiniciar", "reiniciar", "recommencer", "перезапуск"),
        ["Time scale"] = Table("the time scale", "die Zeitlupe", "la velocità del tempo", "la escala de tiempo", "a escala de tempo", "la vitesse du temps", "скорость времени"),
        ["Fullscreen"] = Table("fullscreen", "das Vollbild", "lo schermo intero", "la pantalla completa", "a tela cheia", "le plein écran", "полный экран"),
        ["Screenshot"] = Table("screenshots", "Bildschirmfotos", "gli screenshot", "las capturas", "as capturas de tela", "les captures d'écran", "скриншоты"),
    };
}
