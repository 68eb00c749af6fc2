"""Writes the frontend / HUD / customer sprites into data/sprites/.

    python3 tools/artgen/gen.py            # all
    python3 tools/artgen/gen.py logo coin  # only these
"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import ui  # noqa: E402

OUT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "data", "sprites"))


def sprites():
    S = {}
    for col in ("green", "orange", "blue", "red"):
        S[f"button_{col}"] = lambda col=col: ui.button("", 300, 96, col)
    S["button_small_green"] = lambda: ui.button("", 160, 70, "green", r=24)
    S["button_round_home"] = lambda: ui.round_button(96, "blue", ui.icon_house, 0.95)
    S["button_round_restart"] = lambda: ui.round_button(96, "orange", ui.icon_restart, 1.0)
    S["button_round_next"] = lambda: ui.round_button(96, "green", ui.icon_play, 1.0)
    S["button_round_close"] = lambda: ui.round_button(80, "red", ui.icon_close, 0.9)
    S["button_back"] = lambda: ui.round_button(90, "blue", ui.icon_back, 0.95)
    S["pause_button"] = lambda: ui.round_button(72, "blue", ui.icon_pause, 0.8)
    S["button_play"] = ui.button_play
    S["star_on"] = lambda: ui.star_sprite(48, 46, True)
    S["star_off"] = lambda: ui.star_sprite(48, 46, False)
    S["star_big_on"] = lambda: ui.star_sprite(120, 114, True)
    S["star_big_off"] = lambda: ui.star_sprite(120, 114, False)
    S["hud_star_on"] = lambda: ui.star_sprite(40, 38, True)
    S["hud_star_off"] = lambda: ui.star_sprite(40, 38, False)
    S["coin"] = ui.coin_sprite
    S["coin_bar"] = ui.coin_bar
    S["clock"] = ui.clock_panel
    S["score_panel"] = ui.score_panel
    S["customers_panel"] = ui.customers_panel
    S["ad_button"] = ui.ad_button
    S["patience_bar_bg"] = lambda: ui.bar(180, 22, None, False)
    S["patience_bar_fill"] = lambda: ui.bar(180, 22, "green", True)
    S["earnings_bar_bg"] = lambda: ui.bar(300, 30, None, False)
    S["earnings_bar_fill"] = lambda: ui.bar(300, 30, "gold", True)
    S["panel_large"] = lambda: ui.panel(760, 560, "red", 96, 12)
    S["panel_medium"] = lambda: ui.panel(600, 420, "orange", 84, 9)
    S["panel_ribbon"] = ui.panel_ribbon
    S["panel_dark"] = panel_dark
    S["result_complete_header"] = lambda: ui.result_header(True)
    S["result_fail_header"] = lambda: ui.result_header(False)
    S["rate_us_panel"] = ui.rate_us_panel
    S["target_panel"] = ui.target_panel
    S["level_button"] = lambda: ui.level_button("open")
    S["level_button_locked"] = lambda: ui.level_button("locked")
    S["level_button_current"] = lambda: ui.level_button("current")
    S["lock"] = ui.lock_sprite
    S["check"] = ui.check_sprite
    S["thumbs_up"] = lambda: ui.thumb(True)
    S["thumbs_down"] = lambda: ui.thumb(False)
    S["hand_pointer"] = ui.hand_pointer
    for mod in ("scenes", "chars", "logo"):
        try:
            m = __import__(mod)
        except ImportError:
            continue
        S.update(m.sprites())
    return S


def panel_dark():
    from svg import Svg
    s = Svg(1280, 720)
    s += '<rect x="0" y="0" width="1280" height="720" fill="#000000" opacity="0.55"/>'
    return s


def main(names):
    S = sprites()
    todo = names or sorted(S)
    for n in todo:
        svg = S[n]()
        with open(os.path.join(OUT, n + ".svg"), "w", newline="\n") as f:
            f.write(svg.text())
    print(f"wrote {len(todo)} sprites to {OUT}")


if __name__ == "__main__":
    main(sys.argv[1:])
